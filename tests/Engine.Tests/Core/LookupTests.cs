/*
 * Checks how scene objects are found by name, path, tag and component, how Instantiate copies an
 * object tree, and which layer numbers are accepted. Each test calls TestHost.Create before it
 * makes objects, then builds a small hierarchy and queries it through the static lookups or the
 * host's scene manager. Marker is an empty component to search for, while Link carries references
 * and a list whose values after a copy show what was redirected and what was shared.
 */
using Engine.Core;

namespace Engine.Tests.Core;

public class LookupTests
{
    [Fact]
    public void FindsSkipInactiveObjectsUnlessAsked()
    {
        var host = TestHost.Create();
        var shown = new SceneObject("Fielder") { Tag = "Fielder" };
        var hidden = new SceneObject("Keeper") { Tag = "Fielder" };
        hidden.AddComponent<Marker>();
        // Deactivating the parent also hides Gloves, which was never switched off itself, so both
        // markers drop out of the plain searches.
        hidden.SetActive(false);
        var child = new SceneObject("Gloves");
        child.Transform.SetParent(hidden.Transform);
        child.AddComponent<Marker>();

        Assert.Same(shown, SceneObject.FindWithTag("Fielder"));
        Assert.Single(SceneObject.FindAllWithTag("Fielder"));
        Assert.Null(SceneObject.Find("Keeper"));
        Assert.Empty(host.Runtime.Scenes.FindComponents<Marker>());
        Assert.Equal(2, host.Runtime.Scenes.FindComponents<Marker>(includeInactive: true).Count());
        // The hidden object carries a Marker itself, so null here shows that the search skips its
        // inactive starting object too.
        Assert.Null(hidden.GetComponentInChildren<Marker>());
        Assert.NotNull(hidden.GetComponentInChildren<Marker>(includeInactive: true));
        Assert.NotNull(child.GetComponentInParent<Marker>(includeInactive: true));

        hidden.SetActive(true);
        Assert.Same(child, SceneObject.Find("Keeper/Gloves"));
    }

    [Fact]
    public void ACopyPointsAtItsOwnPartsAndSharesNoList()
    {
        var host = TestHost.Create();
        var original = new SceneObject("Fielder");
        var hand = new SceneObject("Hand");
        hand.Transform.SetParent(original.Transform);
        var link = original.AddComponent<Link>();
        link.Target = hand;
        link.Outside = original;
        link.Values.Add(1);
        var outside = new SceneObject("Ball");
        link.Outside = outside;

        SceneObject copy = SceneObject.Instantiate(original);
        // The original has had no frame before it is copied, so a Starts of 1 below comes from the
        // copy's own first frame.
        host.Step();
        var copied = copy.GetComponent<Link>()!;

        Assert.NotSame(original, copy);
        // Target lay inside the copied tree and is redirected to the copy's hand; Outside lay
        // beyond it and still names the same ball.
        Assert.Same(copy.Transform.GetChild(0).Owner, copied.Target);
        Assert.Same(outside, copied.Outside);
        copied.Values.Add(2);
        Assert.Equal([1], link.Values);
        Assert.Equal(1, copied.Starts);
    }

    [Fact]
    public void LayersAreZeroToThirtyOne()
    {
        TestHost.Create();
        var o = new SceneObject("o") { Layer = 31 };
        Assert.Throws<ArgumentOutOfRangeException>(() => o.Layer = 32);
    }

    private sealed class Marker : Component
    {
    }

    private sealed class Link : Component
    {
        public SceneObject? Target { get; set; }

        public SceneObject? Outside { get; set; }

        public List<int> Values { get; set; } = new();

        public int Starts { get; private set; }

        protected internal override void OnFirstFrame() => Starts++;
    }
}

/*
 * Checks which button, if any, a pointer press and release reaches when canvases, images and
 * groups overlap. Setup makes the event system and a canvas, AddButton puts buttons on it that
 * write their name to a shared list when clicked, and Tap plays one click through the host. The
 * tests then compare that list, so both a wrong target and an extra click show up. Setup and Tap
 * also serve the control tests.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tests.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class InteractionTests
{
    /// <summary>
    /// Filled by the listeners that AddButton attaches. xUnit makes a new instance of the class for
    /// each test, so it starts empty every time.
    /// </summary>
    private readonly List<string> clicks = new();

    [Fact]
    public void OnlyTheTopmostButtonUnderThePointerIsClicked()
    {
        using var engine = new TestEngine();
        Canvas canvas = Setup();
        AddButton(canvas.Owner, "below", 0f, 0f, 200f, 200f);
        AddButton(canvas.Owner, "above", 50f, 50f, 100f, 100f);

        // (100, 100) lies in both buttons and goes to the one added later. (20, 20) is outside
        // "above", which spans 50 to 150, so "below" gets it.
        Tap(engine, 100f, 100f);
        Tap(engine, 20f, 20f);

        Assert.Equal(["above", "below"], clicks);
    }

    [Fact]
    public void HigherSortingOrderCanvasWinsWhateverItsHierarchyPlace()
    {
        using var engine = new TestEngine();
        Setup();
        // The canvas with the higher order is made first, so creation order alone would not
        // explain its win.
        Canvas top = UiScene.Canvas(order: 5);
        Canvas bottom = UiScene.Canvas(order: 0);
        AddButton(top.Owner, "top", 0f, 0f, 200f, 200f);
        AddButton(bottom.Owner, "bottom", 0f, 0f, 200f, 200f);

        Tap(engine, 100f, 100f);

        Assert.Equal(["top"], clicks);
    }

    [Fact]
    public void RaycastBlockingFadeSwallowsClicksBeneathIt()
    {
        using var engine = new TestEngine();
        Canvas canvas = Setup();
        AddButton(canvas.Owner, "under", 0f, 0f, 200f, 200f);
        RectTransform fade = UiScene.Box(canvas.Owner, "fade", 0f, 0f, 540f, 960f);
        fade.AddComponent<Image>().Colour = new Colour(0f, 0f, 0f, 0.5f);

        // The half-transparent image covers the whole canvas and takes the first tap. Only the tap
        // after it is switched off gets through, so "under" appears once.
        Tap(engine, 100f, 100f);
        fade.Owner.SetActive(false);
        Tap(engine, 100f, 100f);

        Assert.Equal(["under"], clicks);
    }

    [Fact]
    public void GroupThatDoesNotBlockLetsHitsThroughAndANonInteractableGroupStopsItsButton()
    {
        using var engine = new TestEngine();
        Canvas canvas = Setup();
        AddButton(canvas.Owner, "under", 0f, 0f, 200f, 200f);
        Button over = AddButton(canvas.Owner, "over", 0f, 0f, 200f, 200f);
        CanvasGroup group = over.AddComponent<CanvasGroup>();

        group.BlocksRaycasts = false;
        // This tap passes through "over" to "under". In the second, "over" blocks the ray but may
        // not react, and the click must not fall through either, so the list holds one entry.
        Tap(engine, 100f, 100f);
        group.BlocksRaycasts = true;
        group.Interactable = false;
        Tap(engine, 100f, 100f);

        Assert.Equal(["under"], clicks);
    }

    [Fact]
    public void DisabledButtonIgnoresTheClickAndTintsItsGraphic()
    {
        using var engine = new TestEngine();
        Canvas canvas = Setup();
        Button button = AddButton(canvas.Owner, "off", 0f, 0f, 200f, 200f);
        button.Interactable = false;

        Tap(engine, 100f, 100f);

        Assert.Empty(clicks);
        Assert.Equal(button.Colours.Disabled, button.TargetGraphic!.StateTint);
    }

    [Fact]
    public void PressThatDragsAwayDoesNotClick()
    {
        using var engine = new TestEngine();
        Canvas canvas = Setup();
        AddButton(canvas.Owner, "b", 0f, 0f, 200f, 200f);
        engine.Host.Pointer.Press(100f, 860f);
        engine.Host.Step();
        // Pointer y 860 is 100 from the bottom, inside the button. x 300 is beyond its right edge
        // at 200, so the release happens off the button that was pressed.
        engine.Host.Pointer.MoveTo(300f, 860f);
        engine.Host.Step();
        engine.Host.Pointer.Release();
        engine.Host.Step();

        Assert.Empty(clicks);
    }

    /// <summary>
    /// Takes y from the bottom, as the layout does, and turns it into the pointer's distance from
    /// the top. Press and release each get a frame of their own, so the event system sees both
    /// states.
    /// </summary>
    internal static void Tap(TestEngine engine, float x, float yFromBottom)
    {
        float top = engine.Host.Runtime.Input.ScreenHeight - yFromBottom;
        engine.Host.Pointer.Press(x, top);
        engine.Host.Step();
        engine.Host.Pointer.Release();
        engine.Host.Step();
    }

    /// <summary>
    /// Call it once per test, after the engine is made: the event system it adds is what turns
    /// pointer input into clicks.
    /// </summary>
    internal static Canvas Setup()
    {
        new SceneObject("events").AddComponent<EventSystem>();
        return UiScene.Canvas();
    }

    private Button AddButton(SceneObject parent, string name, float x, float y, float w, float h)
    {
        RectTransform rt = UiScene.Box(parent, name, x, y, w, h);
        rt.AddComponent<Image>();
        Button button = rt.AddComponent<Button>();
        button.OnClick.AddListener(() => clicks.Add(name));
        return button;
    }
}

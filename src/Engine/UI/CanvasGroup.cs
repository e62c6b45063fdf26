using Engine.Core;

namespace Engine.UI;

/// <summary>Fades a UI subtree and switches its interaction and its catching of pointer hits.</summary>
public sealed class CanvasGroup : Component, Animation.IAlphaTarget
{
    public float Alpha { get; set; } = 1f;

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>The product of the alphas of every live group on and above an object.</summary>
    public static float AlphaOf(SceneObject o)
    {
        float alpha = 1f;
        foreach (CanvasGroup g in GroupsAbove(o))
        {
            alpha *= g.Alpha;
        }

        return alpha;
    }

    public static bool InteractableAt(SceneObject o) => GroupsAbove(o).All(g => g.Interactable);

    public static bool BlocksRaycastsAt(SceneObject o) => GroupsAbove(o).All(g => g.BlocksRaycasts);

    private static IEnumerable<CanvasGroup> GroupsAbove(SceneObject o)
    {
        for (Transform? t = o.Transform; t is not null; t = t.Parent)
        {
            if (t.Owner.GetComponent<CanvasGroup>() is { Enabled: true } group)
            {
                yield return group;
            }
        }
    }
}

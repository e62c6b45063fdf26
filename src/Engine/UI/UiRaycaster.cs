using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Finds the graphic a pointer lands on: the last-drawn hit-catching graphic under it, across all canvases in
/// drawing order. Subtrees whose canvas group does not block hits are passed over; masks clip hits as they clip drawing.
/// </summary>
public static class UiRaycaster
{
    public static (Graphic Graphic, Canvas Canvas)? Topmost(EngineRuntime runtime, Vector2 screenPixels)
    {
        (Graphic, Canvas)? hit = null;
        foreach (Canvas canvas in Canvas.InDrawOrder(runtime))
        {
            if (!canvas.PixelRect.Contains(screenPixels))
            {
                continue;
            }

            Vector2 point = canvas.ScreenToCanvas(screenPixels);
            if (TopmostIn(canvas.Transform, point) is { } graphic)
            {
                hit = (graphic, canvas);
            }
        }

        return hit;
    }

    private static Graphic? TopmostIn(Transform node, Vector2 point)
    {
        SceneObject o = node.Owner;
        if (!o.ActiveInHierarchy || (o.GetComponent<CanvasGroup>() is { Enabled: true, BlocksRaycasts: false }))
        {
            return null;
        }

        Graphic? hit = null;
        if (o.GetComponent<Graphic>() is { IsActiveAndEnabled: true, RaycastTarget: true } graphic && graphic.RectTransform.CanvasRect.Contains(point))
        {
            hit = graphic;
        }

        if (o.GetComponent<RectMask>() is { Enabled: true } && o.GetComponent<RectTransform>() is { } masked && !masked.CanvasRect.Contains(point))
        {
            return hit;
        }

        for (int i = 0; i < node.ChildCount; i++)
        {
            if (TopmostIn(node.GetChild(i), point) is { } child)
            {
                hit = child;
            }
        }

        return hit;
    }
}

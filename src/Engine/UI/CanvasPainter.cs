/*
 * Walks the transform tree depth-first from the canvas's own node, so children cover their parent
 * and later siblings cover earlier ones.
 */
using Engine.Core;

namespace Engine.UI;

/// <summary>Paints a canvas's tree in hierarchy order, parents before children, clipping under masks.</summary>
public static class CanvasPainter
{
    public static void Paint(Canvas canvas, IUiPainter painter) => PaintNode(canvas.Transform, painter);

    private static void PaintNode(Transform node, IUiPainter painter)
    {
        SceneObject o = node.Owner;
        if (!o.ActiveInHierarchy)
        {
            return;
        }

        // Group alphas multiply down the tree, so a zero here makes the whole subtree invisible
        // and the walk can stop.
        if (o.GetComponent<CanvasGroup>() is { Enabled: true, Alpha: <= 0f })
        {
            return;
        }

        if (o.GetComponent<Graphic>() is { IsActiveAndEnabled: true } graphic)
        {
            graphic.Paint(painter);
        }

        // Tested after the graphic is painted, so a mask clips its children but not itself; the
        // stored result keeps push and pop paired.
        bool clipped = o.GetComponent<RectMask>() is { Enabled: true } && o.GetComponent<RectTransform>() is not null;
        if (clipped)
        {
            painter.PushClip(o.GetComponent<RectTransform>()!.CanvasRect);
        }

        for (int i = 0; i < node.ChildCount; i++)
        {
            PaintNode(node.GetChild(i), painter);
        }

        if (clipped)
        {
            painter.PopClip();
        }
    }
}

using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Helpers that lay out small canvases for the UI tests.</summary>
internal static class UiScene
{
    public static Canvas Canvas(int order = 0, Camera? camera = null)
    {
        var o = new SceneObject("canvas");
        RectTransform.Of(o);
        Canvas canvas = o.AddComponent<Canvas>();
        canvas.SortingOrder = order;
        if (camera is not null)
        {
            canvas.RenderMode = CanvasRenderMode.ScreenCamera;
            canvas.WorldCamera = camera;
        }

        return canvas;
    }

    /// <summary>A child laid out by its bottom-left corner and size, anchored at the parent's bottom-left.</summary>
    public static RectTransform Box(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent.Transform, keepWorldPose: false);
        RectTransform rt = RectTransform.Of(o);
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.Zero;
        rt.Pivot = Vector2.Zero;
        rt.AnchoredPosition = new Vector2(x, y);
        rt.SizeDelta = new Vector2(w, h);
        return rt;
    }

    public static T With<T>(RectTransform rt)
        where T : Component, new() => rt.AddComponent<T>();
}

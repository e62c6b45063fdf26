using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>The root of a UI tree: where it is drawn, in which order, and how canvas units map to pixels.</summary>
public sealed class Canvas : Component
{
    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenOverlay;

    /// <summary>The camera that draws a <see cref="CanvasRenderMode.ScreenCamera"/> canvas.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>Among canvases drawn at the same point, higher orders draw later, on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The pixels this canvas covers, bottom-left origin: its camera's viewport or the whole screen.</summary>
    public Rect PixelRect =>
        RenderMode == CanvasRenderMode.ScreenCamera && WorldCamera is { } camera
            ? camera.PixelRect
            : new Rect(0f, 0f, Runtime.Input.ScreenWidth, Runtime.Input.ScreenHeight);

    /// <summary>Pixels per canvas unit, from the canvas scaler when there is one.</summary>
    public float ScaleFactor
    {
        get
        {
            Rect r = PixelRect;
            return GetComponent<CanvasScaler>()?.ScaleFactorFor(new Vector2(r.Width, r.Height), Runtime.Input.Dpi) ?? 1f;
        }
    }

    /// <summary>The canvas's size in canvas units.</summary>
    public Vector2 Size
    {
        get
        {
            Rect r = PixelRect;
            return new Vector2(r.Width, r.Height) / ScaleFactor;
        }
    }

    /// <summary>Whether this canvas is drawn this frame: overlay, or its camera is live and draws to the screen.</summary>
    public bool IsDrawn =>
        IsActiveAndEnabled && (RenderMode == CanvasRenderMode.ScreenOverlay || WorldCamera is { IsActiveAndEnabled: true });

    public Vector2 ScreenToCanvas(Vector2 screenPixels)
    {
        Rect r = PixelRect;
        return (screenPixels - r.Min) / ScaleFactor;
    }

    public Vector2 CanvasToScreen(Vector2 canvasPoint) => PixelRect.Min + (canvasPoint * ScaleFactor);

    /// <summary>The live canvases of a run in drawing order: by camera depth, overlays last, then sorting order.</summary>
    public static List<Canvas> InDrawOrder(EngineRuntime runtime) =>
        runtime.Scenes.FindComponents<Canvas>()
            .Where(c => c.IsDrawn && c.Owner.Transform.Parent?.Owner.GetComponentInParent<Canvas>() is null)
            .Select((c, i) => (Canvas: c, Index: i))
            .OrderBy(x => x.Canvas.RenderMode == CanvasRenderMode.ScreenOverlay ? float.PositiveInfinity : x.Canvas.WorldCamera!.Depth)
            .ThenBy(x => x.Canvas.SortingOrder)
            .ThenBy(x => x.Index)
            .Select(x => x.Canvas)
            .ToList();
}

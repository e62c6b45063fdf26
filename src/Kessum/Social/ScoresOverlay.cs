using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.UI;

namespace Kessum.Social;

/// <summary>
/// The platform's own scores screen (achievements or leaderboards) over the game's window. It is modal: it holds
/// the input while open, so the game sees no touch or key, and only the back key or its close button close it.
/// The content is read every frame, so "Signing in..." turns into the rows once the sign-in completes.
/// </summary>
public sealed partial class ScoresOverlay : Component
{
    public const string SigningInText = "Signing in...";

    /// <summary>Above every canvas the game draws.</summary>
    public const int CanvasOrder = 1000;

    public const int VisibleRowCount = 11;

    private static ScoresOverlay? current;

    private Func<ScoresOverlayContent> content = () => new ScoresOverlayContent(string.Empty, false, [], null);
    private ScoresOverlayContent? shown;
    private InputHold? hold;
    private int firstRow;
    private int? closePointer;
    private float dragCarry;

    /// <summary>The open overlay of the running engine, or null.</summary>
    public static ScoresOverlay? Current =>
        current is { IsOpen: true } overlay && EngineRuntime.HasCurrent && overlay.Runtime == EngineRuntime.Current ? overlay : null;

    public bool IsOpen => hold is { IsReleased: false } && !IsDestroyed;

    public string TitleText => title!.Value;

    /// <summary>"Signing in...", the empty text, or null while rows are shown.</summary>
    public string? StatusText => status!.Owner.ActiveSelf ? status.Value : null;

    /// <summary>The rows on screen, top to bottom, each as its rank, name, detail and value as drawn.</summary>
    public IReadOnlyList<string> RowTexts => rowViews.Where(v => v.IsShown).Select(v => v.Summary).ToList();

    /// <summary>The index in the content of the top row on screen.</summary>
    public int FirstVisibleRow => firstRow;

    /// <summary>
    /// Opens the overlay, or gives the open one this content. Call on the main thread, where the engine runs.
    /// </summary>
    public static ScoresOverlay Open(Func<ScoresOverlayContent> content)
    {
        ArgumentNullException.ThrowIfNull(content);
        ScoresOverlay overlay = Current ?? Create();
        overlay.content = content;
        overlay.firstRow = 0;
        overlay.Refresh();
        return overlay;
    }

    public void Close()
    {
        if (!IsOpen)
        {
            return;
        }

        hold!.Dispose();
        SceneObject.Destroy(Owner);
        if (current == this)
        {
            current = null;
        }
    }

    protected override void OnFrame()
    {
        if (!IsOpen)
        {
            return;
        }

        Refresh();
        ScrollBy((int)MathF.Round(-hold!.WheelDelta));
        foreach (Touch touch in hold.Touches)
        {
            Follow(touch);
        }

        if (hold.BackPressed)
        {
            Close();
        }
    }

    protected override void OnDestroyed() => hold?.Dispose();

    private static ScoresOverlay Create()
    {
        (SceneObject root, Canvas canvas) = UiBuilder.Canvas("Scores Overlay", Reference, order: CanvasOrder);
        root.KeepAcrossScenes();
        ScoresOverlay overlay = root.AddComponent<ScoresOverlay>();
        overlay.Build(canvas);
        overlay.hold = root.Runtime.Input.Hold();
        current = overlay;
        return overlay;
    }

    private void Refresh()
    {
        ScoresOverlayContent next = content();
        if (next.Equals(shown))
        {
            return;
        }

        shown = next;
        firstRow = Math.Clamp(firstRow, 0, LastFirstRow);
        Show(next);
    }

    private int LastFirstRow => shown is null ? 0 : Math.Max(0, shown.Rows.Count - VisibleRowCount);

    private void ScrollBy(int rows)
    {
        int next = Math.Clamp(firstRow + rows, 0, LastFirstRow);
        if (next != firstRow && shown is not null)
        {
            firstRow = next;
            Show(shown);
        }
    }

    private void Follow(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                dragCarry = 0f;
                if (IsOnCloseButton(touch.Position))
                {
                    closePointer = touch.Id;
                }

                break;
            case TouchPhase.Moved when closePointer != touch.Id:
                // A finger moving up pulls the later rows into view, a row for each row height dragged.
                dragCarry += touch.DeltaPosition.Y / canvas!.ScaleFactor;
                int rows = (int)(dragCarry / RowPitch);
                dragCarry -= rows * RowPitch;
                ScrollBy(rows);
                break;
            case TouchPhase.Ended:
            case TouchPhase.Canceled:
                if (closePointer == touch.Id)
                {
                    closePointer = null;
                    if (touch.Phase == TouchPhase.Ended && IsOnCloseButton(touch.Position))
                    {
                        Close();
                    }
                }

                break;
        }
    }

    private bool IsOnCloseButton(Vector2 screenPixels) => closeButton!.RectTransform.CanvasRect.Contains(canvas!.ScreenToCanvas(screenPixels));
}

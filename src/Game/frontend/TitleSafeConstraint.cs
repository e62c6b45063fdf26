using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static TarrowbyTitleSafe.TitleSafeConstraint.Constraint;

namespace TarrowbyTitleSafe;

/// <summary>
/// Pulls a UI element's anchors or edges in by the title-safe paddings, once, when it starts; later changes of
/// the screen size are not followed.
/// </summary>
public partial class TitleSafeConstraint : Component
{
    public Constraint[]? Constraints =
    [
        new(ConstraintSource.LeftPad, ConstraintTarget.LeftAnchor),
        new(ConstraintSource.RightPad, ConstraintTarget.RightAnchor),
        new(ConstraintSource.TopPad, ConstraintTarget.TopAnchor),
        new(ConstraintSource.BottomPad, ConstraintTarget.BottomAnchor),
    ];

    protected override void OnFirstFrame() => Apply(TitleSafeManager.FullScreenRegion, TitleSafeManager.TitleSafeRegion);

    /// <summary>
    /// Moves the element by the paddings between the two rectangles (screen pixels), taken into the canvas
    /// scaler's reference resolution when the canvas scales with the screen size.
    /// </summary>
    public void Apply(Rect fullScreen, Rect titleSafe)
    {
        // Unset constraints move nothing; a screen with no area (a minimised window) has no fractions to give.
        if (Constraints is null || GetComponent<RectTransform>() is not { } element || fullScreen.Width <= 0f || fullScreen.Height <= 0f)
        {
            return;
        }

        // Without a scaler a canvas keeps one unit to the pixel.
        CanvasScaler? scaler = GetComponentInParent<CanvasScaler>();
        switch (scaler?.Mode ?? ScaleMode.ConstantPixelSize)
        {
            case ScaleMode.ConstantPixelSize:
                break;
            case ScaleMode.ScaleWithScreenSize:
                float sx = scaler!.ReferenceResolution.X / fullScreen.Width;
                float sy = scaler.ReferenceResolution.Y / fullScreen.Height;
                fullScreen = fullScreen with { Width = fullScreen.Width * sx, Height = fullScreen.Height * sy };
                titleSafe = new Rect(titleSafe.X * sx, titleSafe.Y * sy, titleSafe.Width * sx, titleSafe.Height * sy);
                break;
            default:
                return;
        }

        foreach (Constraint constraint in Constraints)
        {
            (float pixels, float fraction) = Padding(constraint.Source, fullScreen, titleSafe);
            Move(element, constraint.Target, pixels, fraction);
        }
    }

    // Right and top paddings come out negative when the safe area is smaller than the screen.
    private static (float Pixels, float Fraction) Padding(ConstraintSource source, Rect full, Rect safe)
    {
        float pixels = source switch
        {
            ConstraintSource.LeftPad => safe.X - full.X,
            ConstraintSource.RightPad => safe.XMax - full.XMax,
            ConstraintSource.TopPad => safe.YMax - full.YMax,
            _ => safe.Y - full.Y,
        };
        float size = source is ConstraintSource.LeftPad or ConstraintSource.RightPad ? full.Width : full.Height;
        return (pixels, pixels / size);
    }

    private static void Move(RectTransform element, ConstraintTarget target, float pixels, float fraction)
    {
        switch (target)
        {
            case ConstraintTarget.LeftAnchor:
                element.AnchorMin += new Vector2(fraction, 0f);
                break;
            case ConstraintTarget.RightAnchor:
                element.AnchorMax += new Vector2(fraction, 0f);
                break;
            case ConstraintTarget.TopAnchor:
                element.AnchorMax += new Vector2(0f, fraction);
                break;
            case ConstraintTarget.BottomAnchor:
                element.AnchorMin += new Vector2(0f, fraction);
                break;
            case ConstraintTarget.LeftPosition:
                element.OffsetMin += new Vector2(pixels, 0f);
                break;
            case ConstraintTarget.RightPosition:
                element.OffsetMax += new Vector2(pixels, 0f);
                break;
            case ConstraintTarget.TopPosition:
                element.OffsetMax += new Vector2(0f, pixels);
                break;
            case ConstraintTarget.BottomPosition:
                element.OffsetMin += new Vector2(0f, pixels);
                break;
        }
    }
}

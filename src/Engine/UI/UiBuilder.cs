/*
 * Builds small UI trees in code, from the root down. Canvas makes a root with its scaler; Element
 * makes a placed child, and the other helpers go through it and add their components. Those take
 * the parent object and return the piece the caller goes on using, whose owner can be the parent
 * of the next. Anchors are fractions of the parent's rectangle, while positions and sizes are in
 * layout units.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Small helpers that make UI objects: canvases, elements, images, labels, buttons and toggles.</summary>
public static class UiBuilder
{
    public static (SceneObject Root, Canvas Canvas) Canvas(string name, Vector2 reference, Camera? camera = null, int order = 0)
    {
        var root = new SceneObject(name);
        RectTransform.Of(root);
        Canvas canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = order;
        // Without a camera the canvas keeps its default render mode.
        if (camera is not null)
        {
            canvas.RenderMode = CanvasRenderMode.ScreenCamera;
            canvas.WorldCamera = camera;
        }

        CanvasScaler scaler = root.AddComponent<CanvasScaler>();
        scaler.Mode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = reference;
        scaler.MatchWidthOrHeight = 0.5f;
        return (root, canvas);
    }

    /// <summary>An element anchored at a point of its parent (fractions, from the bottom-left), pivoted at its centre.</summary>
    public static RectTransform Element(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent.Transform, keepWorldPose: false);
        RectTransform rt = RectTransform.Of(o);
        // Both anchors sit on one point, so the size comes from SizeDelta alone and does not
        // follow the parent's.
        rt.AnchorMin = anchor;
        rt.AnchorMax = anchor;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return rt;
    }

    public static RectTransform Stretched(SceneObject parent, string name)
    {
        // Made without size at the bottom-left corner, then spread by Stretch.
        RectTransform rt = Element(parent, name, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        rt.Stretch();
        return rt;
    }

    public static Image Image(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Colour colour)
    {
        Image image = Element(parent, name, anchor, position, size).AddComponent<Image>();
        image.Colour = colour;
        return image;
    }

    public static Text Label(SceneObject parent, string name, string value, Vector2 anchor, Vector2 position, Vector2 size, float fontSize, TextAlignment alignment = TextAlignment.MiddleLeft)
    {
        Text text = Element(parent, name, anchor, position, size).AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Alignment = alignment;
        text.Colour = Colour.White;
        return text;
    }

    public static Button Button(SceneObject parent, string name, string caption, Vector2 anchor, Vector2 position, Vector2 size, Colour colour)
    {
        Image background = Image(parent, name, anchor, position, size, colour);
        Button button = background.AddComponent<Button>();
        // The background takes the state tints, since it is the graphic that shows the button's
        // shape.
        button.TargetGraphic = background;
        // The caption is a child of the background, so it draws over it. Text turns its own
        // RaycastTarget off, so a press on the caption still lands on the background.
        Text label = Label(background.Owner, "Label", caption, Vector2.Zero, Vector2.Zero, Vector2.Zero, 22f, TextAlignment.MiddleCentre);
        label.RectTransform.Stretch();
        return button;
    }

    public static Toggle Toggle(SceneObject parent, string name, string caption, Vector2 anchor, Vector2 position, ToggleGroup? group)
    {
        // The row is 150 by 36. The box, centred 18 from the left and 30 wide, spans 3 to 33, and
        // the label, centred at 100 and 110 wide, starts at 45, which leaves a gap of 12.
        RectTransform rt = Element(parent, name, anchor, position, new Vector2(150f, 36f));
        Image box = Image(rt.Owner, "Box", new Vector2(0f, 0.5f), new Vector2(18f, 0f), new Vector2(30f, 30f), new Colour(0.9f, 0.9f, 0.9f));
        Image check = Image(box.Owner, "Check", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(18f, 18f), new Colour(0.1f, 0.6f, 0.2f));
        // The check lies over the box and would catch the pointer first; without this the hit
        // would not land on the box, which is the graphic that takes the tint.
        check.RaycastTarget = false;
        Label(rt.Owner, "Label", caption, new Vector2(0f, 0.5f), new Vector2(100f, 0f), new Vector2(110f, 36f), 20f);
        Toggle toggle = rt.AddComponent<Toggle>();
        toggle.TargetGraphic = box;
        toggle.Graphic = check;
        // The toggle is still off here, so joining the group turns no other toggle off. A caller
        // that wants it on sets IsOn afterwards, and the group then clears the rest.
        toggle.Group = group;
        return toggle;
    }
}

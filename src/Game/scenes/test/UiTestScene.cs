/*
 * Lays out the widgets by hand on a 540 by 960 canvas, each placed by an anchor and an offset from
 * it. Build makes the camera and event system, then works down the screen from the top edge, and
 * leaves the scroll view and input field to their own methods because they are made of several
 * linked parts. The widgets are wired here as well: the button updates a label, the toggles share
 * a group and the slider drives its fill.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static Engine.UI.UiBuilder;

namespace Game.TestScenes;

/// <summary>Every UI widget on one portrait screen, for looking at and for the screenshot tests.</summary>
public static class UiTestScene
{
    public const string Name = "ui-test";
    /// <summary>
    /// The offsets below are worked out for this size. The slider's lower edge is 505 + 12 = 517
    /// from the top, or 443 from the bottom, and the scroll view reaches up to 440, so there is no
    /// room for another row between them.
    /// </summary>
    public static readonly Vector2 Reference = new(540f, 960f);

    public static void Build(Scene scene)
    {
        EngineRuntime runtime = EngineRuntime.Current;
        // Registers the checker texture, which is loaded by path further down.
        TestTextures.RegisterAll(runtime.Textures);
        var cameraObject = new SceneObject("UI Camera") { Tag = Camera.MainCameraTag };
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.Background = new Colour(0.12f, 0.14f, 0.2f);
        new SceneObject("EventSystem").AddComponent<EventSystem>();

        (SceneObject root, _) = Canvas("Canvas", Reference, camera);
        // Its centre is 45 below the top edge and it is 90 high, so it sits flush with the top of
        // the screen. White leaves the gradient's colours unchanged.
        Image header = Image(root, "Header", new Vector2(0.5f, 1f), new Vector2(0f, -45f), new Vector2(540f, 90f), Colour.White);
        VerticalGradient gradient = header.AddComponent<VerticalGradient>();
        gradient.Top = new Colour(0.85f, 0.2f, 0.25f);
        gradient.Bottom = new Colour(0.3f, 0.05f, 0.35f);
        Label(header.Owner, "Title", "UI TEST", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(500f, 60f), 40f, TextAlignment.MiddleCentre);

        Text wrapped = Label(root, "Wrapped", "Wrapped text in the game's font: the quick brown fox jumps over the lazy wicket-keeper.", new Vector2(0.5f, 1f), new Vector2(0f, -140f), new Vector2(500f, 70f), 22f, TextAlignment.UpperLeft);
        wrapped.Colour = new Colour(1f, 0.95f, 0.7f);
        Label(root, "Right", "right-aligned, scaled", new Vector2(0.5f, 1f), new Vector2(0f, -200f), new Vector2(500f, 30f), 20f, TextAlignment.MiddleRight).Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);

        Sprite checker = Sprite.Whole(runtime.Textures.Load(TestTextures.Checker));
        // The four pictures in this row are spaced 25 apart: this one covers x from 30 to 130, and
        // the next starts at 155.
        Image sprite = Image(root, "Sprite", new Vector2(0f, 1f), new Vector2(80f, -275f), new Vector2(100f, 100f), Colour.White);
        sprite.Sprite = checker;
        Image filled = Image(root, "Filled", new Vector2(0f, 1f), new Vector2(215f, -275f), new Vector2(120f, 100f), new Colour(1f, 0.8f, 0.3f));
        // Shares the checker sprite with the plain image beside it, so the two differ in tint,
        // width and the 0.6 fill.
        filled.Sprite = checker;
        filled.Type = ImageType.Filled;
        filled.FillAmount = 0.6f;
        RawImage raw = Element(root, "Raw", new Vector2(0f, 1f), new Vector2(350f, -275f), new Vector2(100f, 100f)).AddComponent<RawImage>();
        raw.Texture = runtime.Textures.Load(TestTextures.Checker);
        raw.Colour = new Colour(0.5f, 1f, 0.5f);
        Image fader = Image(root, "CrossFade", new Vector2(0f, 1f), new Vector2(470f, -275f), new Vector2(90f, 100f), new Colour(0.3f, 0.8f, 1f));
        fader.AddComponent<FadePulse>();

        Text clicks = Label(root, "Clicks", "clicks: 0", new Vector2(0f, 1f), new Vector2(445f, -375f), new Vector2(150f, 40f), 22f);
        Button button = Button(root, "Button", "Press me", new Vector2(0f, 1f), new Vector2(100f, -375f), new Vector2(170f, 56f), new Colour(0.2f, 0.55f, 0.95f));
        // Captured by the listener, so the count lives on after Build returns. It is raised before
        // it is shown, so the first press reads "clicks: 1".
        int count = 0;
        button.OnClick.AddListener(() => clicks.Value = $"clicks: {++count}");
        // Given the same colour as the working button, so a difference in look comes from the
        // disabled state.
        Button disabled = Button(root, "Disabled", "Disabled", new Vector2(0f, 1f), new Vector2(280f, -375f), new Vector2(160f, 56f), new Colour(0.2f, 0.55f, 0.95f));
        disabled.Interactable = false;

        ToggleGroup group = new SceneObject("Toggles").AddComponent<ToggleGroup>();
        Toggle first = Toggle(root, "ToggleA", "Bat", new Vector2(0f, 1f), new Vector2(90f, -445f), group);
        Toggle(root, "ToggleB", "Bowl", new Vector2(0f, 1f), new Vector2(260f, -445f), group);
        Toggle(root, "ToggleC", "Field", new Vector2(0f, 1f), new Vector2(430f, -445f), group);
        // Set once the three toggles have joined the group, so the choice is made among all of
        // them.
        first.IsOn = true;

        Image track = Image(root, "Slider", new Vector2(0.5f, 1f), new Vector2(0f, -505f), new Vector2(460f, 24f), new Colour(0.3f, 0.3f, 0.35f));
        RectTransform fill = Stretched(track.Owner, "Fill");
        fill.AddComponent<Image>().Colour = new Colour(0.95f, 0.55f, 0.1f);
        // The fill lies over the track, so it must let the pointer through to the slider, which is
        // on the track.
        fill.GetComponent<Image>()!.RaycastTarget = false;
        Slider slider = track.AddComponent<Slider>();
        slider.FillRect = fill;
        // The range is set before the value, so that 6.5 is taken against 0 to 10 and the fill
        // covers 0.65 of the track, about 299 of its 460 units.
        slider.MinValue = 0f;
        slider.MaxValue = 10f;
        slider.Value = 6.5f;

        BuildScrollView(root);
        BuildInputField(root);

        Image groupPanel = Image(root, "Group", new Vector2(1f, 0f), new Vector2(-130f, 170f), new Vector2(220f, 120f), new Colour(0.9f, 0.3f, 0.6f));
        // The panel's own colour is opaque; the group halves it and the caption below, which is a
        // child of the panel.
        CanvasGroup canvasGroup = groupPanel.AddComponent<CanvasGroup>();
        canvasGroup.Alpha = 0.5f;
        canvasGroup.Interactable = false;
        Label(groupPanel.Owner, "Caption", "group at half alpha", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 60f), 20f, TextAlignment.MiddleCentre);

        UiLineRenderer line = Element(root, "Line", new Vector2(0f, 0f), new Vector2(140f, 75f), new Vector2(240f, 90f)).AddComponent<UiLineRenderer>();
        line.Colour = new Colour(0.4f, 1f, 0.6f);
        line.Thickness = 5f;
        // Points are measured from the element's centre: X stays within 120 and Y within 45, half
        // of its 240 by 90 size.
        line.Points.AddRange([new Vector2(-110f, -30f), new Vector2(-40f, 35f), new Vector2(30f, -20f), new Vector2(110f, 40f)]);
        Label(root, "Version", "line renderer", new Vector2(0f, 0f), new Vector2(140f, 20f), new Vector2(240f, 30f), 18f, TextAlignment.MiddleCentre);
    }

    /// <summary>
    /// Ten rows of 46 make 460 units of content behind a window of 260, which leaves 200 to scroll.
    /// The row count and pitch appear in the content's size and again in the loop, and must be
    /// changed together.
    /// </summary>
    private static void BuildScrollView(SceneObject root)
    {
        Image view = Image(root, "ScrollView", new Vector2(0f, 0f), new Vector2(140f, 310f), new Vector2(250f, 260f), new Colour(0.2f, 0.22f, 0.3f));
        view.AddComponent<RectMask>();
        RectTransform content = Element(view.Owner, "Content", new Vector2(0f, 1f), Vector2.Zero, new Vector2(250f, 10 * 46f));
        // Stretches the content across the top of the view. Its width then becomes an addition to
        // the view's width, so SizeDelta is set again with X = 0; keeping 250 would make it twice
        // as wide.
        content.AnchorMax = new Vector2(1f, 1f);
        // With the pivot on the top edge, the content hangs down from the top of the view.
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = new Vector2(0f, 10 * 46f);
        for (int i = 0; i < 10; i++)
        {
            // Row i is centred in its 46 unit slot: row 0 at -23, row 9 at -437. A height of 40
            // leaves a gap of 6.
            Image row = Image(content.Owner, $"Row{i}", new Vector2(0.5f, 1f), new Vector2(0f, -23f - (i * 46f)), new Vector2(230f, 40f), i % 2 == 0 ? new Colour(0.35f, 0.38f, 0.5f) : new Colour(0.3f, 0.32f, 0.42f));
            row.AddComponent<LayoutElement>().PreferredHeight = 40f;
            Label(row.Owner, "Label", $"Scroll row {i + 1}", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(210f, 40f), 20f);
        }

        ScrollRect scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
        // Needs the rows and Content in place. Child 3 is "Scroll row 4", centred 23 + 3 * 46 =
        // 161 down; less half the window, 130, that is a scroll of 31, so the list opens slightly
        // scrolled.
        scroll.CentreOn(content.Transform.GetChild(3).Owner.GetComponent<RectTransform>()!);
    }

    /// <summary>
    /// Placeholder and text are children of the box with the same area, 10 in from each side, so
    /// typed text appears where the hint was.
    /// </summary>
    private static void BuildInputField(SceneObject root)
    {
        Image box = Image(root, "InputField", new Vector2(1f, 0f), new Vector2(-130f, 330f), new Vector2(220f, 50f), new Colour(0.95f, 0.95f, 0.95f));
        Text placeholder = Label(box.Owner, "Placeholder", "Enter a name...", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 50f), 20f);
        placeholder.Colour = new Colour(0.5f, 0.5f, 0.5f);
        Text text = Label(box.Owner, "Text", string.Empty, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 50f), 22f);
        text.Colour = new Colour(0.1f, 0.1f, 0.1f);
        InputField field = box.AddComponent<InputField>();
        field.TextComponent = text;
        field.Placeholder = placeholder;
        // The caption below repeats this limit in words, so change both together.
        field.CharacterLimit = 12;
        Label(root, "InputCaption", "text input (12 max)", new Vector2(1f, 0f), new Vector2(-130f, 380f), new Vector2(220f, 30f), 18f, TextAlignment.MiddleCentre);
    }
}

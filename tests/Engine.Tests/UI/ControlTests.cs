/*
 * Checks the toggle, slider, image fade, scroll view and input field against a running headless
 * engine. Each test starts its own engine, since scene objects are made inside it, then builds the
 * control and drives it by property, by direct call or through the host's pointer. Pointer input
 * only takes effect when the host steps, so those tests step before they assert. Canvas positions
 * count up from the bottom while the pointer counts down from the top, hence the subtractions from
 * the 960 screen height.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tests.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class ControlTests
{
    [Fact]
    public void TurningOneToggleOnTurnsTheOthersOffAndFiresTheirCallbacks()
    {
        using var engine = new TestEngine();
        ToggleGroup group = new SceneObject("group").AddComponent<ToggleGroup>();
        var log = new List<string>();
        Toggle[] toggles = Enumerable.Range(0, 3).Select(i =>
        {
            Toggle t = new SceneObject($"t{i}").AddComponent<Toggle>();
            t.Group = group;
            t.OnValueChanged.AddListener(on => log.Add($"{i}:{on}"));
            return t;
        }).ToArray();

        toggles[0].IsOn = true;
        toggles[2].IsOn = true;

        // Turning toggle 2 on first switches toggle 0 off, so "0:False" comes before "2:True".
        // Toggle 1 was off throughout and must log nothing.
        Assert.Equal(["0:True", "0:False", "2:True"], log);
        Assert.Equal([toggles[2]], group.ActiveToggles);
    }

    [Fact]
    public void ClickingTheToggleThatIsOnKeepsItOnUnlessSwitchingOffIsAllowed()
    {
        using var engine = new TestEngine();
        ToggleGroup group = new SceneObject("group").AddComponent<ToggleGroup>();
        Toggle toggle = new SceneObject("t").AddComponent<Toggle>();
        toggle.Group = group;
        toggle.IsOn = true;
        var e = new PointerEvent(0, Vector2.Zero, Vector2.Zero, null!);

        toggle.OnPointerClick(e);
        // With AllowSwitchOff at its default, the group refuses to be left with no toggle on, so
        // the click changes nothing. The same click succeeds once the flag is set.
        Assert.True(toggle.IsOn);
        group.AllowSwitchOff = true;
        toggle.OnPointerClick(e);
        Assert.False(toggle.IsOn);
    }

    [Theory]
    [InlineData(0f, 10f, false, 12f, 10f)]
    [InlineData(0f, 10f, false, -3f, 0f)]
    [InlineData(2f, 4f, true, 3.4f, 3f)]
    [InlineData(2f, 4f, false, 3f, 3f)]
    public void SliderClampsAndRoundsItsValueAndStretchesItsFill(float min, float max, bool whole, float set, float expected)
    {
        using var engine = new TestEngine();
        Slider slider = new SceneObject("s").AddComponent<Slider>();
        slider.FillRect = new SceneObject("fill").AddComponent<RectTransform>();
        slider.WholeNumbers = whole;
        slider.MinValue = min;
        slider.MaxValue = max;

        slider.Value = set;

        Assert.Equal(expected, slider.Value, 4);
        // The fill shows the value as a share of the range through its right anchor. For the range
        // 2 to 4, 3.4 rounds to 3 and the anchor is (3 - 2) / (4 - 2) = 0.5; 12 in the range 0 to
        // 10 is clamped to 10 and gives 1.
        Assert.Equal((expected - min) / (max - min), slider.FillRect.AnchorMax.X, 4);
    }

    [Fact]
    public void DraggingAlongTheSliderSetsTheValueUnderThePointer()
    {
        using var engine = new TestEngine();
        Canvas canvas = InteractionTests.Setup();
        RectTransform track = UiScene.Box(canvas.Owner, "track", 100f, 100f, 200f, 20f);
        // The image gives the pointer something to hit; the slider beside it then receives the
        // press.
        track.AddComponent<Image>();
        Slider slider = track.AddComponent<Slider>();
        slider.MaxValue = 100f;
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);

        // The track spans x 100 to 300 and y 100 to 120 from the bottom, so this press lands
        // mid-height. x 150 is (150 - 100) / 200 = a quarter of the way, giving 25 of 100, and the
        // drag to 250 gives 75.
        engine.Host.Pointer.Press(150f, 960f - 110f);
        engine.Host.Step();
        engine.Host.Pointer.MoveTo(250f, 960f - 110f);
        engine.Host.Step();

        Assert.Equal([25f, 75f], seen);
    }

    [Fact]
    public void CrossFadeOnRealTimeRunsWhileTheGameIsPaused()
    {
        using var engine = new TestEngine();
        Image image = UiScene.Box(UiScene.Canvas().Owner, "img", 0f, 0f, 10f, 10f).AddComponent<Image>();
        engine.Host.Step();
        engine.Host.Runtime.Clock.TimeScale = 0f;

        image.CrossFadeAlpha(0f, 0.5f, ignoreTimeScale: true);
        // 15 frames of 1/60 s are 0.25 s, half of the 0.5 s fade, so alpha is 0.5. The next 30
        // frames run past the end, where alpha must stay at 0.
        engine.Host.Step(15);
        Assert.Equal(0.5f, image.FadeAlpha, 2);
        engine.Host.Step(30);
        Assert.Equal(0f, image.FadeAlpha, 4);
    }

    [Fact]
    public void CrossFadeOnGameTimeWaitsWhileTheGameIsPaused()
    {
        using var engine = new TestEngine();
        Image image = UiScene.Box(UiScene.Canvas().Owner, "img", 0f, 0f, 10f, 10f).AddComponent<Image>();
        engine.Host.Step();
        engine.Host.Runtime.Clock.TimeScale = 0f;

        image.CrossFadeAlpha(0f, 0.5f, ignoreTimeScale: false);
        // 30 frames would complete the 0.5 s fade in real time, but at time scale 0 no game time
        // passes and alpha keeps its starting 1.
        engine.Host.Step(30);

        Assert.Equal(1f, image.FadeAlpha);
    }

    [Fact]
    public void ScrollClampsAtTheEdgesAndCentresOnAChild()
    {
        using var engine = new TestEngine();
        Canvas canvas = UiScene.Canvas();
        RectTransform view = UiScene.Box(canvas.Owner, "view", 0f, 0f, 100f, 100f);
        RectTransform content = UiScene.Box(view.Owner, "content", 0f, -300f, 100f, 400f);
        RectTransform item = UiScene.Box(content.Owner, "item", 0f, 150f, 100f, 20f);
        ScrollRect scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;

        // The content is 400 tall in a view of 100, so its y may run from -300, where the top
        // edges meet, to 0, where the bottom edges meet. It starts at -300, so moving down does
        // nothing, and moving up by 1000 stops at 0.
        scroll.MoveContent(new Vector2(0f, -500f));
        Assert.Equal(new Engine.Rendering.Rect(0f, -300f, 100f, 400f), content.CanvasRect);
        scroll.MoveContent(new Vector2(0f, 1000f));
        Assert.Equal(0f, content.CanvasRect.Y, 3);
        scroll.CentreOn(item);
        // The item's centre lies 150 + 10 = 160 above the content's bottom. Bringing it to the
        // view's middle at 50 puts the content at -110, inside the limits, so no clamping disturbs
        // the result.
        Assert.Equal(50f, item.CanvasRect.Centre.Y, 3);
    }

    /// <summary>
    /// One notch down lifts the content by 80, from -300 to -220, and two lift it to -140. A notch
    /// up is clamped because the content already shows its top. In the last case the mouse is at x
    /// 300, outside the 100 wide view, so the wheel is ignored.
    /// </summary>
    [Theory]
    [InlineData(50f, -1f, -220f)]
    [InlineData(50f, -2f, -140f)]
    [InlineData(50f, 1f, -300f)]
    [InlineData(300f, -1f, -300f)]
    public void TheMouseWheelOverAScrollViewScrollsItsContentAndElsewhereNothing(float mouseX, float notches, float contentY)
    {
        using var engine = new TestEngine();
        Canvas canvas = InteractionTests.Setup();
        RectTransform view = UiScene.Box(canvas.Owner, "view", 0f, 0f, 100f, 100f);
        view.AddComponent<Image>();
        RectTransform content = UiScene.Box(view.Owner, "content", 0f, -300f, 100f, 400f);
        ScrollRect scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;

        engine.Host.Pointer.HoverAt(mouseX, 960f - 50f);
        engine.Host.Pointer.TurnWheel(notches);
        engine.Host.Step();
        engine.Host.Step();

        Assert.Equal(contentY, content.CanvasRect.Y, 3);
    }

    [Fact]
    public void InputFieldTakesTypedTextUpToItsLimitAndHandsItOver()
    {
        using var engine = new TestEngine();
        Canvas canvas = InteractionTests.Setup();
        RectTransform box = UiScene.Box(canvas.Owner, "field", 0f, 0f, 200f, 50f);
        box.AddComponent<Image>();
        InputField field = box.AddComponent<InputField>();
        field.CharacterLimit = 5;
        var typed = new List<string>();
        var ended = new List<string>();
        field.OnValueChanged.AddListener(typed.Add);
        field.OnEndEdit.AddListener(ended.Add);

        // The field must gain focus from a tap before it takes typed characters.
        InteractionTests.Tap(engine, 50f, 25f);
        engine.Host.Pointer.Type("Abc\bdefgh\n");
        engine.Host.Step();

        // The backspace takes "Abc" back to "Ab" and reports that as a change. "Abdef" reaches the
        // limit of 5, so g and h are dropped without a callback, and the newline ends the edit,
        // hands over the text once and gives up focus.
        Assert.Equal(["A", "Ab", "Abc", "Ab", "Abd", "Abde", "Abdef"], typed);
        Assert.Equal(["Abdef"], ended);
        Assert.False(field.IsFocused);
    }
}

using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Rendering;
using Engine.Curves;
using Engine.UI;
using Game;
using static Engine.UI.UiBuilder;

public partial class PlayerCustomisation
{
    /// <summary>Over the menus' layers, the loading layer included.</summary>
    public const int CanvasOrder = 3;

    /// <summary>The most characters a name takes.</summary>
    public const int NameLength = 16;

    public const float EntrySeconds = 0.25f;
    public const float ExitSeconds = 0.2f;
    public const float CompleteSeconds = 0.35f;

    private const string ShownState = "Shown";
    private const string GoneState = "Gone";
    private const float PanelWidth = 500f;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 Foot = new(0.5f, 0f);
    private static readonly Colour Band = new(0.04f, 0.08f, 0.2f, 0.88f);
    private static readonly Colour FieldColour = new(0.95f, 0.95f, 0.97f);
    private static readonly Colour Ink = new(0.08f, 0.1f, 0.16f);
    private static readonly Colour Hint = new(0.5f, 0.52f, 0.58f);

    /// <summary>
    /// The screen's canvas: the title over the batsmen, and the three panels at the foot that the screen brings up in
    /// turn, each with its own animator. The batsman panel asks the player to confirm his choice; the name panel holds
    /// the name field and its confirm button; the profile panel, just above it, finishes the profile.
    /// </summary>
    public static void Build(PlayerCustomisation screen)
    {
        SceneObject root = Canvas("Customisation Canvas", MatchSceneUi.Reference, order: CanvasOrder).Root;
        Title(root);
        screen.BatsmanSelect = BatsmanPanel(root, screen);
        screen.NameContainer = NamePanel(root, screen, out InputField name);
        screen.PlayerName = name;
        screen.Confirm = ProfilePanel(root, screen);
    }

    /// <summary>The title band and the prompt under it; nothing in it takes a tap.</summary>
    private static void Title(SceneObject root)
    {
        Image band = Image(root, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -62f), new Vector2(540f, 124f), Band);
        band.RaycastTarget = false;
        Text title = Label(band.Owner, "Header", LocalizedTerms.Customise.SelectBatsmanHeader.ToUpperInvariant(), new Vector2(0.5f, 1f), new Vector2(0f, -42f), new Vector2(520f, 56f), 38f, TextAlignment.MiddleCentre);
        title.Colour = PopupLook.Gold;
        title.RaycastTarget = false;
        Text prompt = Label(band.Owner, "Prompt", LocalizedTerms.Customise.SelectBatsman, new Vector2(0.5f, 0f), new Vector2(0f, 28f), new Vector2(520f, 36f), 24f, TextAlignment.MiddleCentre);
        prompt.RaycastTarget = false;
    }

    private static SceneObject BatsmanPanel(SceneObject root, PlayerCustomisation screen)
    {
        SceneObject panel = Panel(root, "Batsman Panel", 130f, 200f, LocalizedTerms.Customise.SelectBatsman);
        Label(panel, "Message", LocalizedTerms.Customise.ConfirmMessage, Centre, new Vector2(0f, 4f), new Vector2(PanelWidth - 40f, 64f), 21f, TextAlignment.MiddleCentre).RaycastTarget = false;
        FootButton(panel, LocalizedTerms.Customise.ConfirmBatsman).OnClick.AddListener(screen.SaveBatsman);
        return panel;
    }

    private static SceneObject NamePanel(SceneObject root, PlayerCustomisation screen, out InputField field)
    {
        SceneObject panel = Panel(root, "Name Panel", 130f, 200f, LocalizedTerms.Customise.EditName_Button);
        Image box = Image(panel, "Name Field", Centre, new Vector2(0f, 4f), new Vector2(PanelWidth - 80f, 56f), FieldColour);
        Text placeholder = Label(box.Owner, "Placeholder", LocalizedTerms.Customise.EnterName, Centre, Vector2.Zero, new Vector2(PanelWidth - 110f, 50f), 24f, TextAlignment.MiddleCentre);
        placeholder.Colour = Hint;
        placeholder.RaycastTarget = false;
        Text typed = Label(box.Owner, "Text", string.Empty, Centre, Vector2.Zero, new Vector2(PanelWidth - 110f, 50f), 26f, TextAlignment.MiddleCentre);
        typed.Colour = Ink;
        typed.RaycastTarget = false;
        field = box.AddComponent<InputField>();
        field.TextComponent = typed;
        field.Placeholder = placeholder;
        field.CharacterLimit = NameLength;
        field.OnSelected.AddListener(screen.EditName);
        field.OnEndEdit.AddListener(_ => screen.StoreName());
        FootButton(panel, LocalizedTerms.Customise.ConfirmName).OnClick.AddListener(screen.StoreName);
        return panel;
    }

    private static SceneObject ProfilePanel(SceneObject root, PlayerCustomisation screen)
    {
        SceneObject panel = Panel(root, "Profile Panel", 318f, 126f, LocalizedTerms.Customise.ProfileComplete);
        FootButton(panel, LocalizedTerms.Customise.Confirm).OnClick.AddListener(screen.SaveCustomisation);
        return panel;
    }

    /// <summary>A panel at the foot of the screen with its header band, hidden, fading as a group under its animator.</summary>
    private static SceneObject Panel(SceneObject root, string name, float centreHeight, float height, string header)
    {
        Image panel = Image(root, name, Foot, new Vector2(0f, centreHeight), new Vector2(PanelWidth, height), PopupLook.PanelColour);
        panel.AddComponent<CanvasGroup>();
        Image band = Image(panel.Owner, "Header", new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(PanelWidth, 48f), PopupLook.Gold);
        band.RaycastTarget = false;
        Text title = Label(band.Owner, "Title", header.ToUpperInvariant(), Centre, Vector2.Zero, new Vector2(PanelWidth - 20f, 44f), 26f, TextAlignment.MiddleCentre);
        title.Colour = PopupLook.PanelColour;
        title.RaycastTarget = false;
        Animator animator = panel.AddComponent<Animator>();
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        animator.Controller = Controller(name);
        panel.Owner.SetActive(false);
        return panel.Owner;
    }

    private static Button FootButton(SceneObject panel, string caption)
    {
        Button button = Button(panel, caption, caption.ToUpperInvariant(), Foot, new Vector2(0f, 38f), new Vector2(260f, 56f), PopupLook.Go);
        button.Owner.GetComponentInChildren<Text>(includeInactive: true)!.FontSize = 24f;
        return button;
    }

    /// <summary>
    /// A panel comes in by "NameEntry" (up from a little small, fading in) or "ProfileComplete" (a pop), rests shown,
    /// and leaves by "NameExit", at whose end it hides; all on real time.
    /// </summary>
    private static AnimatorController Controller(string name)
    {
        var controller = new AnimatorController(name);
        AnimatorLayer layer = controller.BaseLayer;
        AnimatorState shown = layer.AddState(ShownState, Pose(ShownState, 1f, (0f, 1f), (1f, 1f)));
        layer.DefaultState = shown;
        AnimatorState entry = layer.AddState(kNameEntry, Pose(kNameEntry, EntrySeconds, (0f, 0.9f), (EntrySeconds, 1f)));
        entry.AddTransition(shown).AfterExitTime(1f);
        AnimatorState complete = layer.AddState(kProfileComplete, Pose(kProfileComplete, CompleteSeconds, (0f, 0.6f), (0.22f, 1.06f), (CompleteSeconds, 1f)));
        complete.AddTransition(shown).AfterExitTime(1f);
        var exitClip = new AnimationClip(kNameExit, ExitSeconds)
            .SetCurve(string.Empty, AnimatedProperty.Alpha, Curve.Linear(0f, 1f, ExitSeconds, 0f))
            .SetCurve(string.Empty, AnimatedProperty.ScaleX, Curve.Linear(0f, 1f, ExitSeconds, 0.9f))
            .SetCurve(string.Empty, AnimatedProperty.ScaleY, Curve.Linear(0f, 1f, ExitSeconds, 0.9f));
        AnimatorState exit = layer.AddState(kNameExit, exitClip);
        exit.Tag = DisableAnimatorParent.kOutTag;
        exit.AddBehaviour(new DisableAnimatorParent());
        exit.AddTransition(layer.AddState(GoneState)).AfterExitTime(1f);
        return controller;
    }

    // The scale runs through the given points and the panel is fully in once the first half of the clip is over.
    private static AnimationClip Pose(string name, float seconds, params (float Time, float Value)[] scale)
    {
        Curve size = Curve.Through(scale);
        return new AnimationClip(name, seconds, loop: name == ShownState)
            .SetCurve(string.Empty, AnimatedProperty.Alpha, Curve.Through((0f, name == ShownState ? 1f : 0f), (seconds / 2f, 1f), (seconds, 1f)))
            .SetCurve(string.Empty, AnimatedProperty.ScaleX, size)
            .SetCurve(string.Empty, AnimatedProperty.ScaleY, size);
    }
}

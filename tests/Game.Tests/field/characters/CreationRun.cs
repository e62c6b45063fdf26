using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game;
using Game.Tests.Frontend;

namespace Game.Tests.Field;

/// <summary>
/// A first run of the real menu scene: the splash tapped on a fresh profile, and the player-creation scene up over the
/// menus (its first frame run). Taps go through the scripted pointer at the screen points of the models and buttons.
/// </summary>
internal sealed class CreationRun : IDisposable
{
    /// <param name="catalogue">The economy; the shell's small one unless given.</param>
    public CreationRun(bool window = false, Action<string>? beforeStart = null, string catalogue = ShellEconomyRun.Catalogue)
    {
        Menu = new MenuRun(beforeStart: beforeStart, catalogue: catalogue, window: window);
        if (window && !Menu.Window!.Open())
        {
            throw new InvalidOperationException("The window did not open.");
        }

        Menu.Tap(playerCreated: false);
        if (!Menu.StepUntil(() => Menu.SceneLoaded(CustomisationScene.Name), 30))
        {
            throw new InvalidOperationException("The player-creation scene did not load.");
        }

        Menu.Step();
        Screen = Menu.Runtime.Scenes.FindComponent<PlayerCustomisation>()!;
    }

    public MenuRun Menu { get; }

    public PlayerCustomisation Screen { get; }

    /// <summary>The five batsmen in skin-group order, left to right.</summary>
    public SceneObject[] Models => Screen.SnapshotPlayers.Select(m => m!).ToArray();

    public SceneObject Model(SkinnerCricketCustomisation.PlayerEthnicity group) => Models[(int)group];

    public bool Open => Menu.SceneLoaded(CustomisationScene.Name);

    /// <summary>Where on the screen (pixels, y up) a batsman's chest is.</summary>
    public Vector2 ChestOf(SceneObject model)
    {
        Vector3 screen = Screen.ModelCamera!.WorldToScreenPoint(model.Transform.Position + new Vector3(0f, 1.2f, 0f));
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>A tap at a screen point (pixels, y up): down for a frame, then up for a frame.</summary>
    public void TapAt(Vector2 screen)
    {
        Menu.Host.Pointer.Press(screen.X, Menu.Runtime.Input.ScreenHeight - screen.Y);
        Menu.Step();
        Menu.Host.Pointer.Release();
        Menu.Step();
    }

    public void Tap(SceneObject model) => TapAt(ChestOf(model));

    /// <summary>Taps the button or field of a panel by its object's name.</summary>
    public void Press(SceneObject panel, string name)
    {
        RectTransform rect = panel.SelfAndDescendants().First(o => o.Name == name).GetComponent<RectTransform>()!;
        TapAt(rect.Canvas!.CanvasToScreen(rect.CanvasRect.Centre));
    }

    /// <summary>Each batsman's tint, skin and kit alike (or "mixed"), left to right.</summary>
    public string[] Tints() => Models.Select(Tint).ToArray();

    public void Dispose() => Menu.Dispose();

    private static string Tint(SceneObject model)
    {
        Colour skin = MeshOf(model, "SkinNew_LOD0").Material!.GetColour("_ColorTint");
        Colour kit = MeshOf(model, "KitNew_LOD0").Material!.GetColour("_ColorTint");
        return skin != kit ? "mixed" : skin == Colour.White ? "white" : skin == new Colour(0.5f, 0.5f, 0.5f) ? "grey" : skin.ToString();
    }

    private static Renderer MeshOf(SceneObject model, string name) =>
        model.GetComponentsInChildren<Renderer>(includeInactive: true).First(r => r.Name == name);
}

/*
 * Sets up a lit lawn with two groups of cricketers made in different ways. The front row is built
 * directly: Player makes one figure for each role, rigs it, gives it the idle controller and
 * dresses it. The line-up behind is left to a Skinner component, which receives a template and the
 * materials. Both groups draw on one CricketerMaterials instance, so a change to a material there
 * can reach both.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Rendering;
using Engine.Rig;

namespace Game.TestScenes;

/// <summary>
/// The assembled cricketers up close on a lit lawn: a player of every role facing the camera, each breathing on the
/// rig's idle clip, and behind them the line-up of ten random players from the template, their shirt numbers showing.
/// </summary>
public static class CricketersTestScene
{
    public const string Name = "cricketers";

    /// <summary>
    /// Read from the enum itself, so a role added there gets a place in the row without a change
    /// here.
    /// </summary>
    private static readonly SkinnerCricketPlayers.PlayerType[] Roles = Enum.GetValues<SkinnerCricketPlayers.PlayerType>();

    public static void Build(Scene scene)
    {
        EngineRuntime runtime = EngineRuntime.Current;
        RenderSettings.Of(runtime).AmbientLight = new Colour(0.45f, 0.47f, 0.52f);
        var sun = new SceneObject("Directional Light");
        sun.Transform.EulerAngles = new Vector3(55f, -35f, 0f);
        sun.AddComponent<Light>().Colour = new Colour(1f, 0.96f, 0.88f);

        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 1.6f, -8f);
        camera.Transform.LookAt(new Vector3(0f, 1f, 0f));
        camera.AddComponent<Camera>().ClearMode = CameraClear.Sky;

        var lawn = new SceneObject("Lawn");
        MeshRenderer lawnRenderer = lawn.AddComponent<MeshRenderer>();
        lawnRenderer.Mesh = Primitives.Plane(40f, 40f);
        lawnRenderer.Material = new Material(Shader.Find(Shader.Lit)!, "Lawn") { Colour = new Colour(0.27f, 0.56f, 0.22f) };

        CricketerMaterials materials = CricketerMaterials.Create(runtime.Textures, new Colour(0.1f, 0.25f, 0.6f));
        // One controller with one looping place to be, the idle state, serves the whole front row;
        // each player has an Animator of its own that points to it.
        var idle = new AnimatorController("Idle");
        idle.BaseLayer.AddState("Idle", HumanoidClips.Idle());
        for (int i = 0; i < Roles.Length; i++)
        {
            // Subtracting half the last index centres the row on x = 0 for odd and even counts
            // alike. Five roles, for example, would stand at -1.5, -0.75, 0, 0.75 and 1.5. The 2f
            // matters: integer division would shift an even row off centre.
            Player(Roles[i], new Vector3((i - ((Roles.Length - 1) / 2f)) * 0.75f, 0f, 0f), idle, materials);
        }

        // The overlay goes on the shared kit material itself, the same object passed below to both
        // the template and the skinner.
        materials.Kit.SetTexture(PlayerInfoPanel.kOverlayTexture, runtime.Textures.Load(CricketerArt.KitPanels));
        var lineUp = new SceneObject("Line-up");
        lineUp.Transform.Position = new Vector3(3.5f, 0f, 9f);
        Skinner skinner = lineUp.AddComponent<Skinner>();
        skinner.CharacterTemplate = CricketerTemplate.Build("Cricketer Template", materials.Kit, materials.Skin, materials.Bat);
        skinner.KitMaterial = materials.Kit;
        skinner.SkinMaterial = materials.Skin;
        skinner.BlobShadowTemplate = materials.BlobShadow;
        skinner.NightShadowTemplate = materials.NightShadow;
    }

    private static void Player(SkinnerCricketPlayers.PlayerType role, Vector3 position, AnimatorController idle, CricketerMaterials materials)
    {
        var player = new SceneObject(role.ToString());
        // The camera stands on the negative z side, so the half turn brings the players round to
        // face it. The line-up is given no such turn and shows its backs.
        player.Transform.SetPositionAndRotation(position, Engine.Maths.Rotation.FromEuler(0f, 180f, 0f));
        HumanoidRig.Build(player);
        player.AddComponent<Animator>().Controller = idle;
        materials.Dress(player, role);
    }
}

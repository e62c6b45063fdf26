using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Rig;

namespace Game;

/// <summary>
/// The player-creation scene, loaded over the menus on the first run: five batsmen, one of each skin group, stand in a
/// shallow arc on a mown lawn under a clear sky, each on the model layer with a body-sized collider for the tap's ray;
/// the model camera frames them between the title and the panels and, at the end, moves to the chosen one's head for
/// the avatar photograph. The screen's panels are built by <see cref="CustomisationPanels"/>.
/// </summary>
public static class CustomisationScene
{
    public const string Name = "customisation";

    /// <summary>The avatar photograph's size in pixels.</summary>
    public const int AvatarSize = 256;

    public const float ModelSpacing = 0.68f;

    public const float FieldOfView = 30f;

    /// <summary>How far in front of his face the camera stands for the photograph, and at what height.</summary>
    public const float PhotographDistance = 0.8f;

    public const float PhotographHeight = 1.72f;

    /// <summary>How far back from the front of the arc each place of the row stands.</summary>
    private static readonly float[] ArcDepth = [0.3f, 0.08f, 0f, 0.08f, 0.3f];

    private static readonly Vector3 CameraPosition = new(0f, 2.2f, -12.5f);
    private static readonly Vector3 CameraAim = new(0f, 0.75f, 0f);
    private static readonly Skybox Sky = new(new Colour(0.16f, 0.36f, 0.72f), new Colour(0.7f, 0.83f, 0.95f), new Colour(0.3f, 0.45f, 0.25f));

    public static void Build(Scene scene)
    {
        EngineRuntime runtime = EngineRuntime.Current;
        RenderSettings.Of(runtime).AmbientLight = new Colour(0.5f, 0.52f, 0.56f);
        var sun = new SceneObject("Directional Light");
        sun.Transform.EulerAngles = new Vector3(50f, 30f, 0f);
        sun.AddComponent<Light>().Colour = new Colour(1f, 0.96f, 0.9f);
        Lawn(runtime);

        Camera camera = ModelCamera();
        var photograph = new RenderTexture(AvatarSize, AvatarSize, name: "Avatar");
        camera.AddComponent<PlayerCustomisationCam>().RenderTarget = photograph;

        CricketerMaterials materials = CricketerMaterials.Create(runtime.Textures, Colour.White);
        materials.Kit.SetTexture(PlayerInfoPanel.kOverlayTexture, runtime.Textures.Load(CricketerArt.KitPanels));
        var idle = new AnimatorController("Idle");
        idle.BaseLayer.AddState("Idle", HumanoidClips.Idle());

        SkinnerCricketCustomisation.PlayerEthnicity[] groups = Enum.GetValues<SkinnerCricketCustomisation.PlayerEthnicity>();
        var models = new SceneObject?[groups.Length];
        var placements = new Transform?[groups.Length];
        for (int i = 0; i < groups.Length; i++)
        {
            var position = new Vector3((i - ((groups.Length - 1) / 2f)) * ModelSpacing, 0f, ArcDepth[i % ArcDepth.Length]);
            models[i] = Model(groups[i], position, 0.92f + (0.04f * i), idle, materials);
            placements[i] = Placement(i, position);
        }

        PlayerCustomisation screen = new SceneObject("Player Customisation").AddComponent<PlayerCustomisation>();
        screen.ModelCamera = camera;
        screen.RenderTarget = photograph;
        screen.SnapshotPlayers = models;
        screen.SnapshotTransforms = placements;
        PlayerCustomisation.Build(screen);
    }

    private static Camera ModelCamera()
    {
        var cameraObject = new SceneObject("Model Camera");
        cameraObject.Transform.Position = CameraPosition;
        cameraObject.Transform.LookAt(CameraAim);
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = FieldOfView;
        camera.ClearMode = CameraClear.Sky;
        camera.Sky = Sky;
        return camera;
    }

    private static void Lawn(EngineRuntime runtime)
    {
        var lawn = new SceneObject("Lawn");
        MeshRenderer renderer = lawn.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Plane(120f, 120f);
        var grass = new Material(Shader.Find(Shader.Lit)!, "Lawn") { MainTexture = runtime.Textures.Load(StadiumTextures.Outfield) };
        grass.MainTextureScale = new Vector2(10f, 10f);
        renderer.Material = grass;
    }

    /// <summary>A batsman of one skin group facing the camera, breathing at his own pace so the row does not move as one.</summary>
    private static SceneObject Model(SkinnerCricketCustomisation.PlayerEthnicity group, Vector3 position, float idleSpeed, AnimatorController idle, CricketerMaterials materials)
    {
        var model = new SceneObject($"Batsman {group}") { Layer = GameLayers.kModels };
        model.Transform.SetPositionAndRotation(position, Engine.Maths.Rotation.FromEuler(0f, 180f, 0f));
        HumanoidRig.Build(model);
        Animator animator = model.AddComponent<Animator>();
        animator.Controller = idle;
        animator.Speed = idleSpeed;
        CricketerTemplate.Dress(model, materials.Kit, materials.Skin, materials.Bat, SkinnerCricketCustomisation.kNumberOfLODs);

        CapsuleCollider body = model.AddComponent<CapsuleCollider>();
        body.Center = new Vector3(0f, 0.93f, 0f);
        body.Height = 1.86f;
        body.Radius = 0.28f;

        SkinnerCricketCustomisation customiser = model.AddComponent<SkinnerCricketCustomisation>();
        customiser.TypeOfPlayer = group;
        customiser.KitMaterial = materials.Kit;
        customiser.SkinMaterial = materials.Skin;
        customiser.BlobShadowTemplate = materials.BlobShadow;
        customiser.NightShadowTemplate = materials.NightShadow;
        return model;
    }

    /// <summary>Where the camera stands to photograph the batsman at a place: in front of his face, looking at it.</summary>
    private static Transform Placement(int index, Vector3 position)
    {
        var placement = new SceneObject($"Snapshot {index}");
        placement.Transform.Position = new Vector3(position.X, PhotographHeight, position.Z - PhotographDistance);
        placement.Transform.LookAt(new Vector3(position.X, PhotographHeight, position.Z));
        return placement.Transform;
    }
}

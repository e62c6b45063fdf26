/*
 * Lays out a bowler's run-up as fifteen separate figures, each frozen at a later moment of the
 * same clip. A scene's name carries its bowl type: NameOf makes the name, Names lists them, and
 * Build searches the types for the one whose name matches the scene. Build then loads the run-up
 * data, makes one clip, controller and set of materials, and passes them to Still for each cell of
 * the grid. Time runs along a row and then on to the row below, while Board puts a floor under
 * each row.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Rendering;
using Engine.Rig;

namespace Game.TestScenes;

/// <summary>
/// One bowl type's run-up as a strip of stills seen from the bowling arm's side: the bowler dressed for the type,
/// held at even steps from his last strides through the release to the follow-through, the ball in his hand, three
/// rows of five on boards one above the other so that the strip fits a portrait window.
/// </summary>
public static class RunUpTestScene
{
    private const string Prefix = "run-up-";
    /// <summary>
    /// Columns run along Z and rows along Y. The camera framing and board length follow from the
    /// spacing, but the camera's distance of 8.5 is fixed, so a larger grid may not fit the view.
    /// </summary>
    private const int Columns = 5;
    private const int Rows = 3;
    private const float Spacing = 1.1f;
    private const float RowHeight = 2.4f;

    /// <summary>Seconds before the release of the first still, and between stills.</summary>
    private const float Lead = 1.1f;
    /// <summary>
    /// Fifteen stills run from 1.1 s before the release to 14 * 0.125 - 1.1 = 0.65 s after it. The
    /// release falls between two of them: still 8, counting from 0, is 0.1 s early and still 9 is
    /// 0.025 s late.
    /// </summary>
    private const float Step = 0.125f;

    /// <summary>
    /// Worked out from the enum on each enumeration, so a new bowl type gets a scene name without a
    /// change here.
    /// </summary>
    public static IEnumerable<string> Names => Enum.GetValues<BowlerConstants.BowlType>().Select(NameOf);

    /// <summary>
    /// Fast gives "run-up-fast". The invariant lower case keeps the names the same under any system
    /// language.
    /// </summary>
    public static string NameOf(BowlerConstants.BowlType bowlType) => Prefix + bowlType.ToString().ToLowerInvariant();

    public static void Build(Scene scene)
    {
        // Reverses NameOf by trying each type. First throws if no type matches, so the scene must
        // be named by NameOf.
        BowlerConstants.BowlType bowlType = Enum.GetValues<BowlerConstants.BowlType>().First(type => NameOf(type) == scene.Name);
        EngineRuntime runtime = EngineRuntime.Current;
        RenderSettings.Of(runtime).AmbientLight = new Colour(0.45f, 0.47f, 0.52f);
        var sun = new SceneObject("Directional Light");
        sun.Transform.EulerAngles = new Vector3(50f, -60f, 0f);
        sun.AddComponent<Light>().Colour = new Colour(1f, 0.96f, 0.88f);

        // Distance between the first and last bowler, 4 * 1.1 = 4.4; half of it, 2.2, is the
        // middle of the strip in Z.
        float width = (Columns - 1) * Spacing;
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        // Stands off along X, level with the middle row, and looks back along X so that the strip
        // is seen from the side.
        camera.Transform.Position = new Vector3(8.5f, RowHeight + 1f, width / 2f);
        camera.Transform.LookAt(new Vector3(0f, RowHeight + 0.9f, width / 2f));
        camera.AddComponent<Camera>().ClearMode = CameraClear.Sky;

        BowlerRunUpData data = runtime.Assets.Load<BowlerRunUpData>(BowlerRunUpData.AssetName);
        AnimationClip clip = BowlerRunUpClips.Build(data, bowlType);
        var controller = new AnimatorController("Run-up");
        // The state takes the clip's name, and Still asks for it by that same name. The fifteen
        // animators share this controller and differ in the time they hold.
        controller.BaseLayer.AddState(clip.Name, clip);
        CricketerMaterials materials = CricketerMaterials.Create(runtime.Textures, new Colour(0.1f, 0.25f, 0.6f));
        var board = new Material(Shader.Find(Shader.Lit)!, "Board") { Colour = new Colour(0.27f, 0.56f, 0.22f) };
        var ball = new Material(Shader.Find(Shader.Lit)!, "Ball") { Colour = new Colour(0.72f, 0.06f, 0.06f) };
        float release = data.Of(bowlType).ReleaseTime;
        for (int row = 0; row < Rows; row++)
        {
            // Row 0 is the top one, at (3 - 1 - 0) * 2.4 = 4.8, and row 2 stands at 0. The extra
            // spacing in the length lets the board reach 0.55 past the end bowlers.
            Board(new Vector3(0f, (Rows - 1 - row) * RowHeight, width / 2f), width + Spacing, board);
            for (int column = 0; column < Columns; column++)
            {
                // Row 1, column 2 is still 7, held at release - 1.1 + 0.875, which is 0.225 s
                // before the release.
                float time = release - Lead + (((row * Columns) + column) * Step);
                var position = new Vector3(0f, (Rows - 1 - row) * RowHeight, column * Spacing);
                Still(bowlType, position, controller, clip, time, data.HandPath, materials, ball);
            }
        }
    }

    private static void Board(Vector3 centre, float length, Material material)
    {
        var board = new SceneObject("Board") { Transform = { Position = centre } };
        MeshRenderer renderer = board.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Plane(1.6f, length);
        renderer.Material = material;
    }

    /// <summary>
    /// Builds one frozen bowler: rig first, then hand and ball, then the animator with the still
    /// that holds it, and the clothes last, on the finished rig.
    /// </summary>
    private static void Still(BowlerConstants.BowlType bowlType, Vector3 position, AnimatorController controller, AnimationClip clip, float time, string handPath, CricketerMaterials materials, Material ballMaterial)
    {
        var bowler = new SceneObject($"Bowler at {time:0.000} s") { Transform = { Position = position } };
        HumanoidRig.Build(bowler);
        // Takes its name from the run-up data and hangs directly under the bowler. The ball has no
        // offset of its own, so it sits at the hand's origin and goes where the hand goes.
        var hand = new SceneObject(handPath);
        hand.Transform.SetParent(bowler.Transform, keepWorldPose: false);
        var ball = new SceneObject("Ball");
        ball.Transform.SetParent(hand.Transform, keepWorldPose: false);
        MeshRenderer renderer = ball.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Sphere(BallConstants.kRadius);
        renderer.Material = ballMaterial;
        Animator animator = bowler.AddComponent<Animator>();
        animator.Controller = controller;
        AnimationStill still = bowler.AddComponent<AnimationStill>();
        still.State = clip.Name;
        // The still wants a fraction of the clip, not seconds: 1.5 s into a 3 s clip is 0.5.
        still.NormalisedTime = time / clip.Length;
        materials.Dress(bowler, Role(bowlType));
    }

    /// <summary>
    /// Picks the outfit. A type other than Fast or Spin is dressed as a medium bowler, including
    /// one added later.
    /// </summary>
    private static SkinnerCricketPlayers.PlayerType Role(BowlerConstants.BowlType bowlType) => bowlType switch
    {
        BowlerConstants.BowlType.Fast => SkinnerCricketPlayers.PlayerType.kBowlerFast,
        BowlerConstants.BowlType.Spin => SkinnerCricketPlayers.PlayerType.kBowlerSlow,
        _ => SkinnerCricketPlayers.PlayerType.kBowlerMedium,
    };
}

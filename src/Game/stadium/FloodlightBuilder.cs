/*
 * Places a tower at each listed angle, with its mast, lamp face and frame as separate meshes.
 * Build hangs the head from the tower and the lamp parts from the head, so one tilt turns them all
 * together. The look's Night flag picks the lamp material and decides whether Glow adds a sprite
 * to the head.
 */
using System.Numerics;
using Engine.Core;
using Engine.Maths;
using Engine.Rendering;
using D = Game.StadiumDressing;

namespace Game;

/// <summary>
/// Four floodlight towers behind the stands, their lamp heads turned down onto the square. At night the lamps burn
/// and each head carries a glow on the glow layer, growing as the camera looks into it, added by the glow camera.
/// </summary>
internal static class FloodlightBuilder
{
    /// <summary>
    /// Each is 40 degrees off the line through the two sight screens, which stand at 0 and 180.
    /// </summary>
    private static readonly float[] TowerAngles = [40f, 140f, 220f, 320f];

    private const float HeadWidth = 9f;
    private const float HeadHeight = 5.6f;

    private static readonly Colour Steel = new(0.45f, 0.46f, 0.48f);
    private static readonly Colour Lit = new(1f, 0.98f, 0.9f);
    private static readonly Colour Unlit = new(0.55f, 0.56f, 0.58f);

    public static void Build(D d)
    {
        float radius = d.StandBack + 8f;
        float height = 30f + d.Look.StandDepth;
        foreach (float angle in TowerAngles)
        {
            SceneObject tower = d.Group("Floodlight", D.OnCircle(angle, radius), angle);
            var mast = new StadiumMesh();
            // Centred at half its height so that its foot rests on the ground.
            mast.Box(new Vector3(0f, height / 2f, 0f), new Vector3(1.4f, height, 1.4f), Vector2.One);
            d.Place("Mast", mast.Build("Mast"), d.Lit(Steel), Vector3.Zero, parent: tower.Transform);

            // The head faces the middle of the ground, tilted down toward it.
            float tilt = MathF.Atan2(height, radius) * Rotation.RadiansToDegrees;
            // The tangent is height over distance, so a mast 40 high at radius 100 tilts its head
            // about 21.8 degrees. Taller stands raise the mast and so steepen the tilt.
            var head = new SceneObject("Lamp Head");
            head.Transform.SetParent(tower.Transform, keepWorldPose: false);
            // The head's lower edge meets the mast top before tilting, and -0.8 brings it just
            // clear of the mast's front face at -0.7.
            head.Transform.LocalPosition = new Vector3(0f, height + (HeadHeight / 2f), -0.8f);
            head.Transform.LocalRotation = Rotation.FromEuler(-tilt, 0f, 0f);

            var lamps = new StadiumMesh();
            lamps.Quad(new(-HeadWidth / 2f, -HeadHeight / 2f, 0f), new(HeadWidth / 2f, -HeadHeight / 2f, 0f), new(HeadWidth / 2f, HeadHeight / 2f, 0f), new(-HeadWidth / 2f, HeadHeight / 2f, 0f), -Vector3.UnitZ);
            // Unlit at night, so the lamps stay bright however dark the scene's lighting is.
            Material face = d.Look.Night ? d.Unlit(Lit, StadiumTextures.Lamps) : d.Lit(Unlit, StadiumTextures.Lamps);
            d.Place("Lamps", lamps.Build("Lamps"), face, Vector3.Zero, parent: head.Transform);
            var back = new StadiumMesh();
            // The frame's front lies at z 0.05, just behind the lamps at 0, so the two faces do
            // not share a depth. It shows 0.2 beyond them on each side.
            back.Box(new Vector3(0f, 0f, 0.35f), new Vector3(HeadWidth + 0.4f, HeadHeight + 0.4f, 0.6f), Vector2.One);
            d.Place("Lamp Frame", back.Build("Lamp Frame"), d.Lit(Steel), Vector3.Zero, parent: head.Transform);

            if (d.Look.Night)
            {
                Glow(d, head.Transform);
            }
        }
    }

    private static void Glow(D d, Transform head)
    {
        var glow = new SceneObject("Glow") { Layer = RenderLights.kGlowLayer };
        glow.Transform.SetParent(head, keepWorldPose: false);
        // Sits in front of the lamp face, on the side turned to the ground.
        glow.Transform.LocalPosition = new Vector3(0f, 0f, -0.5f);
        SpriteRenderer sprite = glow.AddComponent<SpriteRenderer>();
        Texture texture = d.Texture(StadiumTextures.Glow);
        sprite.Sprite = Sprite.Whole(texture);
        // Dividing by 14 keeps the sprite 14 units wide before any billboard scaling, whatever the
        // texture's resolution.
        sprite.PixelsPerUnit = texture.Width / 14f;
        sprite.Additive = true;
        sprite.Colour = new Colour(1f, 0.96f, 0.85f);
        BillboardFaceCamera billboard = glow.AddComponent<BillboardFaceCamera>();
        billboard.minimumSize = 1f;
        billboard.maximumSize = 2.2f;
        billboard.angleConeMaxSize = 12f;
        billboard.highlightConeSize = 6f;
        billboard.zRotation = 0f;
    }
}

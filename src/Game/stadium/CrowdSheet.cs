/*
 * Builds one texture holding the crowd in every mood and frame. Paint seats the people once from a
 * fixed seed, then draws that same list into each cell, so only pose changes from cell to cell. A
 * person's phase sets when they move, and their temper decides which moods make them stand, clap,
 * lean or wave. CrowdController's sprite counts fix the grid, so the sheet grows or shrinks with
 * them.
 */
using Engine.Maths;
using Engine.Rendering;

namespace Game;

/// <summary>
/// Paints the crowd's sprite sheet: eight columns (the crowd's moods, calm to wild) by thirty-two rows (the frames
/// of one second and a third of motion, looping). Each cell is a block of two rows of spectators on a clear
/// ground, so the stand's seats show between them; the same people sit in the same seats in every cell. Frame 0
/// is the bottom row, as the texture offset counts rows upward.
/// </summary>
internal static class CrowdSheet
{
    public const int CellWidth = 64;
    public const int CellHeight = 32;
    /// <summary>
    /// Eight seats at a pitch of 8 fill the 64-pixel cell, and two rows of 16 fill its height;
    /// change these together.
    /// </summary>
    public const int SeatsPerRow = 8;
    public const int SeatPitch = 8;
    public const int RowHeight = 16;

    private const int Seed = 20;

    private static readonly Colour[] Shirts =
    [
        new(0.93f, 0.93f, 0.9f), new(0.35f, 0.6f, 0.9f), new(0.12f, 0.18f, 0.42f), new(0.82f, 0.14f, 0.14f),
        new(0.96f, 0.82f, 0.16f), new(0.16f, 0.58f, 0.24f), new(0.95f, 0.5f, 0.12f), new(0.92f, 0.45f, 0.62f),
        new(0.12f, 0.12f, 0.14f), new(0.7f, 0.7f, 0.72f), new(0.5f, 0.24f, 0.62f), new(0.1f, 0.55f, 0.55f),
    ];

    private static readonly Colour[] Skins =
    [
        new(0.96f, 0.8f, 0.66f), new(0.87f, 0.66f, 0.5f), new(0.72f, 0.52f, 0.36f), new(0.56f, 0.38f, 0.25f), new(0.4f, 0.27f, 0.18f),
    ];

    private static readonly Colour[] Hair =
    [
        new(0.08f, 0.06f, 0.05f), new(0.25f, 0.16f, 0.1f), new(0.45f, 0.3f, 0.16f), new(0.85f, 0.72f, 0.42f), new(0.7f, 0.7f, 0.7f),
    ];

    private static readonly Colour Trousers = new(0.2f, 0.22f, 0.3f);

    /// <summary>
    /// The numeric order matters: Paint casts the sheet's column number straight to a mood.
    /// </summary>
    private enum Mood
    {
        Calm,
        Clapping,
        Cheering,
        Wild,
    }

    public static Texture Paint()
    {
        var painter = new TexturePainter(CellWidth * CrowdController.kSpritesWide, CellHeight * CrowdController.kSpritesHigh, Colour.Clear);
        Spectator[] people = Seat();
        for (int column = 0; column < CrowdController.kSpritesWide; column++)
        {
            // The sheet has more columns than the crowd has moods; the spare ones carry the wildest.
            var mood = (Mood)Math.Min(column, (int)Mood.Wild);
            for (int frame = 0; frame < CrowdController.kSpritesHigh; frame++)
            {
                int left = column * CellWidth;
                int top = (CrowdController.kSpritesHigh - 1 - frame) * CellHeight;
                // Clipping keeps people out of neighbouring cells. A standing back-row spectator
                // with Height 0 who jumps 2 pixels has their head at top - 2, which would
                // otherwise land in the cell above.
                painter.Clip(left, top, CellWidth, CellHeight);

                // The back row first: the front row's raised arms fall across it.
                foreach (Spectator person in people.OrderBy(p => p.Row))
                {
                    Draw(painter, person, mood, frame, left, top);
                }
            }
        }

        painter.ClearClip();
        return painter.ToTexture();
    }

    private static Spectator[] Seat()
    {
        var random = new RandomSource(Seed);
        var people = new List<Spectator>();
        for (int row = 0; row < 2; row++)
        {
            for (int seat = 0; seat < SeatsPerRow; seat++)
            {
                // Presence is drawn first but the person is built regardless, so an empty seat
                // uses as many random draws as a full one. Changing 0.92 therefore empties or
                // fills seats without altering anyone else.
                bool present = random.Value < 0.92f;
                var person = new Spectator(
                    row,
                    4 + (seat * SeatPitch) + random.Range(-1, 1),
                    random.Range(0, 2),
                    Shirts[random.Range(0, Shirts.Length)],
                    Skins[random.Range(0, Skins.Length)],
                    random.Value < 0.15f ? Shirts[random.Range(0, Shirts.Length)] : Hair[random.Range(0, Hair.Length)],
                    random.Range(0f, MathF.Tau),
                    random.Value);
                if (present)
                {
                    people.Add(person);
                }
            }
        }

        return people.ToArray();
    }

    private static void Draw(TexturePainter painter, Spectator p, Mood mood, int frame, int left, int top)
    {
        // One and two whole cycles over the loop, so both waves meet their own start when the last
        // frame gives way to the first.
        float slow = MathF.Sin((MathF.Tau * frame / CrowdController.kSpritesHigh) + p.Phase);
        float fast = MathF.Sin((MathF.Tau * 2f * frame / CrowdController.kSpritesHigh) + p.Phase);
        // Changes every three frames: with phase 0 the hands are together in frames 0 to 2 and
        // apart in 3 to 5. The phase shifts this so that people clap out of step.
        bool clapsTogether = ((frame + (int)(p.Phase * 4f)) / 3) % 2 == 0;
        bool standing = mood switch
        {
            Mood.Wild => true,
            Mood.Cheering => p.Temper < 0.65f,
            _ => false,
        };
        // When cheering, tempers below 0.65 stand with arms up, those from there to 0.8 clap in
        // their seats, and the rest sit still. In the calm mood a temper above 0.92 lifts an arm
        // now and then.
        bool armsUp = standing || (mood == Mood.Calm && p.Temper > 0.92f && fast > 0.6f);
        bool clapping = !armsUp && mood is (Mood.Clapping or Mood.Cheering) && p.Temper < 0.8f;
        // Rounds to 0, 1 or 2 pixels: a wave of 0.5 gives 0.75 and so 1, and the peak gives 1.5,
        // which rounds to the even 2.
        int jump = mood == Mood.Wild && fast > 0f ? (int)MathF.Round(1.5f * fast) : 0;
        int lean = mood == Mood.Calm && p.Temper < 0.3f ? (slow > 0.5f ? 1 : slow < -0.5f ? -1 : 0) : 0;

        int x = left + p.X;
        // Y grows downward, so standing and jumping subtract. Torso, arms and legs all hang from
        // this value and move with it.
        int headTop = top + (p.Row * RowHeight) + 3 + p.Height - (standing ? 3 : 0) - jump;
        int torsoTop = headTop + 3;
        Colour sleeve = TexturePainter.Shade(p.Shirt, 0.82f);

        if (standing)
        {
            painter.Fill(x - 2, torsoTop + 5, 2, 4, Trousers);
            painter.Fill(x + 1, torsoTop + 5, 2, 4, Trousers);
        }
        else
        {
            painter.Fill(x - 2, torsoTop + 5, 5, 2, Trousers);
        }

        painter.Fill(x - 2, torsoTop, 5, 5, p.Shirt);
        painter.Fill(x - 1 + lean, headTop, 3, 3, p.Skin);
        // Overpaints the top row of the face, so it must follow the skin.
        painter.Fill(x - 1 + lean, headTop, 3, 1, p.Hair);

        if (armsUp)
        {
            int sway = (int)MathF.Round(fast);
            Arm(painter, x + 3 + sway, torsoTop, sleeve, p.Skin);
            // Someone seated raises just the one arm; the second is for those on their feet.
            if (standing)
            {
                Arm(painter, x - 3 + sway, torsoTop, sleeve, p.Skin);
            }

            if (mood == Mood.Wild && p.Temper > 0.8f)
            {
                // Held above the raised hand, it flips from one side to the other with the wave,
                // covering the hand's column both ways. The colour comes from the temper, so it
                // stays the same in each frame: 0.85 gives 85 % 12 = 1.
                painter.Fill(x + 3 + sway + (fast > 0f ? 0 : -3), torsoTop - 7, 4, 3, Shirts[(int)(p.Temper * 100f) % Shirts.Length]);
            }
        }
        else
        {
            painter.Fill(x - 3, torsoTop + 1, 1, 4, sleeve);
            painter.Fill(x + 3, torsoTop + 1, 1, 4, sleeve);
            if (clapping)
            {
                int apart = clapsTogether ? 0 : 1;
                painter.Fill(x - 1 - apart, torsoTop + 2, 1, 1, p.Skin);
                painter.Fill(x + 1 + apart, torsoTop + 2, 1, 1, p.Skin);
            }
        }
    }

    private static void Arm(TexturePainter painter, int x, int shoulder, Colour sleeve, Colour skin)
    {
        painter.Fill(x, shoulder - 3, 1, 4, sleeve);
        painter.Fill(x, shoulder - 4, 1, 1, skin);
    }

    /// <summary>
    /// X is the body's middle column within the cell, and Row 0 is the back. Height is added to a
    /// downward y, so a larger value sets the person lower.
    /// </summary>
    private sealed record Spectator(int Row, int X, int Height, Colour Shirt, Colour Skin, Colour Hair, float Phase, float Temper);
}

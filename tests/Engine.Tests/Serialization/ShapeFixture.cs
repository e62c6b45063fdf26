/*
 * Holds the record that most serialisation tests store, read and copy. A fresh instance has empty
 * collections and default values, and Filled sets distinct values so that a lost or swapped member
 * shows up. Auto-properties are stored under their compiler-made backing field names, such as
 * <Level>k__BackingField, so renaming a property changes the stored bytes.
 */
namespace Engine.Tests.Serialization;

/// <summary>A record with every shape that saved records use, filled with values that are not defaults.</summary>
[Serializable]
public sealed class ShapeFixture
{
    /// <summary>
    /// Has no setter, so only code inside this class, such as Filled, can make it true.
    /// </summary>
    private bool canSave;

    /// <summary>
    /// Europe is 0 and so the default; Filled uses Africa (2) and Asia (1) to tell a read value
    /// from an untouched one.
    /// </summary>
    public enum Skin
    {
        Europe,
        Asia,
        Africa,
    }

    public int Level { get; set; }

    public long FirstSeen { get; set; }

    public bool Muted { get; set; }

    public float AdvertTime { get; set; }

    public double UsageTime { get; set; }

    public string Name { get; set; } = "Player";

    public string? Nickname { get; set; }

    public Skin Ethnicity { get; set; }

    public Skin KitSkin { get; set; }

    public List<int> Opponents { get; set; } = [];

    public List<int> Fixtures { get; set; } = [];

    public List<string?> Offers { get; set; } = [];

    public List<Team> Played { get; set; } = [];

    public Dictionary<string, int> SeenOffers { get; set; } = [];

    public Dictionary<string, int> ActiveOffers { get; set; } = [];

    public Dictionary<string, long> OffersSeenAt { get; set; } = [];

    public Dictionary<int, Dictionary<int, bool>> Stars { get; set; } = [];

    public Team[] Rivals { get; set; } = [];

    public Team Home { get; set; } = new();

    public Team? Away { get; set; }

    // Plain fields are stored under their own names.
    public int RetainedDays;

    public bool CanSave => canSave;

    /// <summary>
    /// Nickname and Away stay null and Fixtures stays empty, so those shapes are stored too. Rivals
    /// has a null between two teams, and FirstSeen is 1L &lt;&lt; 40, or 1,099,511,627,776, which
    /// does not fit in an int.
    /// </summary>
    public static ShapeFixture Filled()
    {
        // The same string instance goes into Offers twice, and the format stores the second one as
        // a reference to the first.
        var repeated = "Starter Pack";
        var fixture = new ShapeFixture
        {
            canSave = true,
            Level = 42,
            FirstSeen = 1L << 40,
            Muted = true,
            AdvertTime = 7.5e8f,
            UsageTime = 12345.678,
            Name = "Rahul Drav",
            Ethnicity = Skin.Africa,
            KitSkin = Skin.Asia,
            Opponents = [3, 1, 4, 1, 5],
            Offers = [repeated, null, repeated, "Bat Bundle"],
            Played = [new Team { Id = 7, Name = "Mumbai" }, new Team { Id = 9 }],
            SeenOffers = new() { ["Starter_Pack"] = 12, ["Bat_Bundle"] = 3 },
            OffersSeenAt = new() { ["rt_01"] = 631152000L, ["rt_02"] = -1L },
            Stars = new()
            {
                [1] = new() { [10] = true, [11] = false },
                [2] = new() { [20] = true },
            },
            Rivals = [new Team { Id = 1, Name = "Delhi" }, null!, new Team { Id = 2, Name = "Delhi" }],
            Home = new Team { Id = 5, Name = "Chennai" },
            RetainedDays = 30,
        };
        // Leaves a dictionary with no entries but with its table allocated. Dictionary stores its
        // table size, so this is not the same on disk as one that was never used.
        fixture.ActiveOffers.Add("gone", 1);
        fixture.ActiveOffers.Remove("gone");
        return fixture;
    }
}

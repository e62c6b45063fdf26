using Engine.Core;
using Engine.Rendering;
using Engine.UI;

/// <summary>
/// Tells the player he has been named test-match captain of his national side, with its flag; closing it marks
/// it seen in the profile. A player without a national side sees the side at the default position.
/// </summary>
public partial class InternationalCaptainPopup : Component
{
    public Text? MessageText;
    public Image? TeamFlag;

    /// <summary>One flag per national side, in the directory's order.</summary>
    public Sprite?[] FlagLookup = [];

    private int _defaultIndex;

    /// <summary>The position of the side shown when the player has no national side.</summary>
    public int DefaultIndex
    {
        get => _defaultIndex;
        set => _defaultIndex = value;
    }

    /// <summary>The flag at the side's position in the list, the position being its ID less the first side's; none outside the lookup.</summary>
    public Sprite? GetFlagById(int internationalTeamId)
    {
        if (TeamController.instance is not { InternationalTeams.Teams: [var first, ..] })
        {
            return null;
        }

        int position = internationalTeamId - first.ID;
        return position >= 0 && position < FlagLookup.Length ? FlagLookup[position] : null;
    }

    protected override void OnShown()
    {
        if (TeamController.instance is not { } teams)
        {
            return;
        }

        TeamConfiguration? side = UserSaveData.instance?.playerInternationalTeam;
        if (!teams.IsInternationalTeam(side))
        {
            TeamConfiguration[] sides = teams.InternationalTeams.Teams;
            side = _defaultIndex >= 0 && _defaultIndex < sides.Length ? sides[_defaultIndex] : null;
        }

        if (MessageText is not null)
        {
            MessageText.Value = TextReplacement.ReplaceText(LocalizedTerms.International.TestMatchCaptain, TextReplacement.Tokens.teamname, side?.Name, false);
        }

        if (TeamFlag is not null)
        {
            Sprite? flag = side is null ? null : GetFlagById(side.ID);
            TeamFlag.Sprite = flag;
            TeamFlag.Enabled = flag is not null;
        }
    }

    // The flag reaches the stored profile with the next save.
    protected override void OnHidden()
    {
        if (UserSaveData.instance is { } profile)
        {
            profile.InternationalCaptainPopupShown = true;
        }
    }
}

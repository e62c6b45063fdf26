/*
 * Checks the popup that announces a signed contract: the side its message names, its subtitle and
 * the first class achievement. The constructor gives the profile four differently named teams and
 * builds the popup by hand on an inactive object. Each case sets its stages while the popup is
 * hidden, then shows it and reads the texts.
 */
using Engine.Core;
using Engine.UI;
using Kessum.Testing;

namespace Game.Tests.Frontend;

public sealed class SignedContractPopupTests : IDisposable
{
    private const string SceneSubTitle = "CONGRATULATIONS!";

    private readonly FrontEndRun _run = new();
    private readonly UserSaveData _profile = FrontEndRun.CreateProfile(sendStats: false);
    private readonly SignedContractPopup _popup;

    public SignedContractPopupTests()
    {
        _profile.playerAmateurTeam = new TeamConfiguration { Name = "Ashcombe Vale CC" };
        _profile.playerDomesticTeam = new TeamConfiguration { Name = "Marlshire" };
        _profile.playerDomestic2Team = new TeamConfiguration { Name = "Wessland" };
        _profile.playerInternationalTeam = new TeamConfiguration { Name = "Sri Lanka" };
        var owner = new SceneObject("Signed Contract Popup");
        // Kept inactive until a test shows it, so the texts are in place before the popup is
        // enabled.
        owner.SetActive(false);
        _popup = owner.AddComponent<SignedContractPopup>();
        _popup.Message = Text(owner);
        _popup.SubTitle = Text(owner);
        // A known starting text, by which a case can tell whether the subtitle ends up changed.
        _popup.SubTitle.Value = SceneSubTitle;
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("amateur", "ASHCOMBE VALE CC", SceneSubTitle, 0)]
    [InlineData("domestic", "MARLSHIRE", SceneSubTitle, 100)]
    [InlineData("domestic2", "WESSLAND", SceneSubTitle, 0)]
    [InlineData("international", "SRI LANKA", "International Player", 0)]
    [InlineData("international domestic2", "WESSLAND", SceneSubTitle, 0)]
    [InlineData("", "", SceneSubTitle, 0)]
    public void The_message_names_the_side_of_the_stage_set_last_and_the_first_county_earns_first_class(string stages, string side, string subTitle, int firstClass)
    {
        // An empty string yields no stages, so the message keeps a gap where the side would stand.
        // "international domestic2" sets both in that order and must end with WESSLAND and the
        // scene's subtitle, with no trace of the first.
        foreach (string stage in stages.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Action set = stage switch
            {
                "amateur" => _popup.SetAmateurTeam,
                "domestic" => _popup.SetDomesticTeam,
                "domestic2" => _popup.SetDomestic2Team,
                _ => _popup.SetInternationalTeam,
            };
            set();
        }

        _popup.Owner.SetActive(true);

        Assert.Equal($"YOU'VE SIGNED FOR {side}! TIME TO WIN SOME MATCHES.", _popup.Message!.Value);
        Assert.Equal(subTitle, _popup.SubTitle!.Value);
        // Missing local scores count as 0, so a stage that earns nothing passes even when no score
        // was ever recorded.
        Assert.Equal(firstClass, KessumTestApi.Library.Social.LocalScores?.ProgressOf(SocialConstants.kAchievementFirstClass) ?? 0);
    }

    private static Text Text(SceneObject parent)
    {
        var child = new SceneObject("Text");
        child.Transform.SetParent(parent.Transform);
        return child.AddComponent<Text>();
    }
}

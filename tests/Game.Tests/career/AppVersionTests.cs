/*
 * Checks how version text is parsed and ordered, and one feature that depends on it. The first two
 * tests call the parser directly with good and bad text. The last runs the front end under a given
 * version and watches whether the map menu switches on the survivor introduction.
 */
using Engine.Core;
using Game.Tests.Frontend;

namespace Game.Tests.Career;

public class AppVersionTests
{
    [Theory]
    [InlineData("1.10.0", "2.0.0", -1)]
    [InlineData("1.10.0", "1.9.9", 1)]
    [InlineData("1.2.10", "1.3.0", -1)]
    [InlineData("1.1.30", "1.2.2", -1)]
    [InlineData("1.2.2", "1.2.2", 0)]
    [InlineData("1.2", "1.2.0", 0)]
    [InlineData("2", "2.0.0", 0)]
    [InlineData("1.2.3-beta", "1.2.3", 0)]
    [InlineData("10.0.0", "9.99.99", 1)]
    public void Versions_compare_part_by_part(string left, string right, int order)
    {
        Assert.True(AppVersion.TryParse(left, out AppVersion a));
        Assert.True(AppVersion.TryParse(right, out AppVersion b));

        // CompareTo is held only to its sign, not to -1 or 1. Parts compare as numbers, so 1.10.0
        // is above 1.9.9; parts left out count as zero, and the "-beta" suffix does not affect the
        // order.
        Assert.Equal(order, Math.Sign(a.CompareTo(b)));
        Assert.Equal(-order, Math.Sign(b.CompareTo(a)));
        Assert.Equal(order <= 0, a <= b);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("  ")]
    [InlineData("one.two.three")]
    [InlineData("1..2")]
    [InlineData("1.2.3.4")]
    [InlineData("v1.2.3")]
    [InlineData("-1.2.3")]
    [InlineData("1.2.x")]
    [InlineData("99999999999.0.0")]
    public void Text_that_is_not_a_version_is_refused_without_a_crash(string? text)
    {
        // 99999999999 is all digits but too large for an int, so it must be refused rather than
        // overflow. Each refusal also leaves the default version in the out value.
        Assert.False(AppVersion.TryParse(text, out AppVersion version));
        Assert.Equal(default, version);
    }

    [Theory]
    [InlineData("1.0", true)]
    [InlineData("1.1.30", true)]
    [InlineData("1.2.2", true)]
    [InlineData("1.2.3", false)]
    [InlineData("1.10.0", false)]
    [InlineData("not a version", false)]
    public void The_survivor_introduction_shows_once_on_the_map_only_up_to_version_1_2_2(string version, bool shown)
    {
        using var run = new FrontEndRun(version);
        UserSaveData profile = FrontEndRun.CreateProfile(sendStats: false);
        profile.Load();
        var introduction = new SceneObject("Survivor Introduction");
        // It starts switched off, so finding it on later means the map menu did it. Text that does
        // not parse as a version keeps it off.
        introduction.SetActive(false);
        MapMenu map = new SceneObject(MapMenu.kMenuName).AddComponent<MapMenu>();
        map.SurvivorNewFeature = introduction;

        run.Host.Step(2);
        bool first = introduction.ActiveSelf;
        run.Navigation.PopupHideAll();
        // Once the profile says the introduction was seen, two more frames must not bring it back,
        // even for an old version.
        profile.SurvivorInfoShown = true;
        run.Host.Step(2);

        Assert.Equal(shown, first);
        Assert.False(introduction.ActiveSelf);
    }
}

/*
 * Checks that NewBatPopup shows the bat it is given, first alone in a bare EngineRun and then
 * through the app controller in a full MenuRun. SetData merely stores the values; the texts and
 * the image are filled in when the next frame runs, so the tests step once before they compare.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Match;

namespace Game.Tests.Frontend;

public sealed class NewBatPopupTests
{
    [Theory]
    [InlineData(12f, 5, "+12% Power", "Yours for 5 games!")]
    [InlineData(2.5f, 1, "+2.5% Power", "Yours for 1 games!")]
    public void The_popup_draws_the_bat_one_frame_after_its_data_arrives(float power, int games, string powerText, string gamesText)
    {
        // The power is formatted with the current culture's decimal sign, so 2.5 reads "+2.5%
        // Power" here but would have a comma under some others.
        using var culture = new CultureScope("en-GB");
        // Assigned in the callback that builds the scene, which EngineRun has run by the time the
        // popup is first used below.
        NewBatPopup popup = null!;
        using var run = new EngineRun(() =>
        {
            popup = new SceneObject("NewBatPopup").AddComponent<NewBatPopup>();
            popup.BatName = new SceneObject("BatName").AddComponent<Text>();
            popup.BatPower = new SceneObject("BatPower").AddComponent<Text>();
            popup.HireBatMessage = new SceneObject("HireBatMessage").AddComponent<Text>();
            popup.BatImage = new SceneObject("BatImage").AddComponent<Image>();
        });
        // Two by two pixels at four bytes each make the 16 bytes.
        Sprite sprite = Sprite.Whole(new Texture(2, 2, new byte[16]));

        popup.SetData("Thunder Blade", power, games, sprite);
        // Still blank straight after SetData, which pins the drawing to the next frame.
        Assert.Equal(("", "", null), (popup.BatName!.Value, popup.BatPower!.Value, popup.BatImage!.Sprite));

        run.Host.Step();
        Assert.Equal(("Thunder Blade", powerText, gamesText, sprite), (popup.BatName.Value, popup.BatPower.Value, popup.HireBatMessage!.Value, popup.BatImage.Sprite));
    }

    [Fact]
    public void The_app_controller_hands_the_popup_its_bat()
    {
        using var run = new MenuRun();
        NewBatPopup popup = new SceneObject("NewBatPopup").AddComponent<NewBatPopup>();
        popup.BatName = new SceneObject("BatName").AddComponent<Text>();
        // The controller passes the data to whatever popup this field holds, so it must be set
        // before the call.
        MenuRun.Controller.NewBatPopupScript = popup;

        MenuRun.Controller.SetNewBatPopupData("Thunder Blade", 12f, 5, null);
        run.Host.Step();

        Assert.Equal("Thunder Blade", popup.BatName.Value);
    }
}

using System.Globalization;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

/// <summary>
/// Announces a bat that was just bought, offered or won: its name, power, number of games and picture. The data
/// arrives before the popup shows and is drawn on its next frame.
/// </summary>
public partial class NewBatPopup : Component
{
    public Text? BatName;
    public Text? BatPower;
    public Text? HireBatMessage;
    public Image? BatImage;

    private string? _batName;
    private float _batPower;
    private int _batUses;
    private Sprite? _batSprite;
    private bool _refreshElementsRequired;

    public void SetData(string batName, float batPower, int batUses, Sprite? batSprite)
    {
        _batName = batName;
        _batPower = batPower;
        _batUses = batUses;
        _batSprite = batSprite;
        _refreshElementsRequired = true;
    }

    protected override void OnFrame()
    {
        if (!_refreshElementsRequired)
        {
            return;
        }

        _refreshElementsRequired = false;
        if (BatName is not null)
        {
            BatName.Value = _batName ?? string.Empty;
        }

        if (BatPower is not null)
        {
            BatPower.Value = TextReplacement.ReplaceText(LocalizedTerms.NewBat.BatPower, TextReplacement.Tokens.BatPower, _batPower.ToString(CultureInfo.CurrentCulture), false);
        }

        if (HireBatMessage is not null)
        {
            HireBatMessage.Value = TextReplacement.ReplaceText(LocalizedTerms.NewBat.BatNumGames, TextReplacement.Tokens.BatNumGames, _batUses, false);
        }

        if (BatImage is not null)
        {
            BatImage.Sprite = _batSprite;
        }
    }
}

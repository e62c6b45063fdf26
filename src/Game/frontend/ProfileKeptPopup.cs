using Engine.Core;
using Engine.UI;

/// <summary>
/// Tells the player that the stored profile could not be read, that a copy of it has been kept and that a new
/// career starts. The map's popup queue opens it once, after the splash tap that found the profile unreadable.
/// </summary>
public partial class ProfileKeptPopup : Component
{
    public Text? Header;
    public Text? Message;
    public Text? Button;

    /// <summary>Bound to the popup's button.</summary>
    public void Close() => MenuNavigation.instance?.PopupNavigateBack();

    // The texts are taken when shown, so they follow the language in use.
    protected override void OnShown()
    {
        Set(Header, PopupLook.Upper(LocalizedTerms.Profile.KeptHeader));
        Set(Message, LocalizedTerms.Profile.KeptMessage);
        Set(Button, PopupLook.Upper(LocalizedTerms.Single_Words.Ok));
    }

    private static void Set(Text? text, string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }
}

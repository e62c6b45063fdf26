using Engine.Core;
using Engine.Input;

public partial class GameController
{
    /// <summary>The popup that tells the player about the privacy policy.</summary>
    public SceneObject? PrivacyPolicyPopup;

    /// <summary>The privacy-policy link.</summary>
    public string? PrivacyPolicyURL;

    /// <summary>Bound to the splash's privacy link: the popup layer comes on for the privacy popup.</summary>
    public void PrivacyPolicyPressed()
    {
        MenuNavigation? navigation = MenuNavigation.instance;
        navigation?.ShowPopup(true);
        if (PrivacyPolicyPopup is not null)
        {
            navigation?.PopupShow(PrivacyPolicyPopup);
        }
    }

    /// <summary>Bound to the privacy popup's link: opens the policy in the system browser.</summary>
    public void ShowPrivacyPolicyPressed() => LinkOpener.Open(PrivacyPolicyURL);

    /// <summary>Bound to the privacy popup's close button; the splash has no popup layer, so it goes off again.</summary>
    public void ClosePrivacyPolicyPopup()
    {
        MenuNavigation? navigation = MenuNavigation.instance;
        navigation?.PopupHideAll();
        navigation?.ShowPopup(false);
    }

    /// <summary>Bound in the scene: the map's texts in the current language.</summary>
    public void UpdateMapLocalisations() => MapMenuObject?.UpdateLocalisations();
}

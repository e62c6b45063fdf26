using Corvane.Cloud;
using Engine.Core;
using Engine.Platform;
using Engine.Rendering;

public partial class GameController
{
    /// <summary>The player-creation scene, loaded over the menus on the first run.</summary>
    public string? CustomisationSceneName;

    /// <summary>The menu scene's cameras, switched off while the player-creation scene is open.</summary>
    public Camera?[] MenuSceneCameras = [];

    /// <summary>The splash tap has read the profile; from then on a download from the cloud is read again.</summary>
    private bool _profileRead;

    /// <summary>
    /// The splash tap: reads the profile, settles consent, applies the sound options, queues any contract that is
    /// due, opens the menus (or the player-creation scene on the first run), refills the day's rewind adverts and
    /// runs the map's popup queue.
    /// </summary>
    public void PlayGame()
    {
        UserSaveData? profile = UserSaveData.instance;
        LoadProfile(profile);
        SplashScreen?.SetActive(false);
        if (GDPRConsentController.instance is { InEU: GDPRConsentController.InEUStatus.kInEU } consent)
        {
            consent.HidePromptForConsent(true, true);
        }

        if (profile is not null)
        {
            OptionsScript?.MuteMusic(profile.musicMuted);
            OptionsScript?.MuteSfx(profile.sfxMuted);
        }

        SoundController.Play(SoundController.SampleType.MenuMusic);
        MenuNavigation? navigation = MenuNavigation.instance;
        navigation?.ShowLoading(true);
        Metrics.LogUsageGoal(Metrics.UsageGoal.SplashScreenTapped);
        CheckContracts();
        if (profile?.selectedPlayer == true || !HasCustomisationScene())
        {
            navigation?.ShowMenu(true, false);
            navigation?.ShowOverlay(true);
            navigation?.ShowPopup(true);
        }
        else
        {
            OpenCustomisationScene(navigation);
        }

        RefillDailyRewindAdverts(profile);
        UpdateMapDisplay();
    }

    /// <summary>
    /// Logs the cloud's synchronisation status; a download from the cloud is accepted and the profile read from it,
    /// so that the next save keeps what was downloaded.
    /// </summary>
    public void CheckCloudServicesState(CloudServices.SyncStatus status)
    {
        Log.Info("CheckCloudServicesState: " + status);
        if (status != CloudServices.SyncStatus.CloudDataAvailable)
        {
            return;
        }

        CloudServices.AcceptDownloadedCloudData(false);
        if (_profileRead)
        {
            LoadProfile(UserSaveData.instance);
            UpdateStarCount();
        }
    }

    /// <summary>A profile save failed twice: the error popup says so, over the match while one is loaded.</summary>
    public void ErrorProfileNotSaved() => ShowError(popup => popup.SetProfileNotSaved());

    /// <summary>
    /// A profile that fails to load leaves the defaults in play; the profile's own guard keeps the stored one
    /// from being overwritten by them. A stored profile kept aside as unreadable puts its popup on the map's queue.
    /// </summary>
    private void LoadProfile(UserSaveData? profile)
    {
        _profileRead = true;
        try
        {
            profile?.Load();
        }
        catch (Exception e)
        {
            Log.Error("Profile: the load failed, so the game goes on with the defaults: " + e.Message);
        }

        if (profile?.KeptUnreadableProfile == true)
        {
            _showProfileKeptPopup = true;
        }
    }

    // A menu scene set up without the player-creation scene sends a first run to the menus.
    private bool HasCustomisationScene() => !string.IsNullOrEmpty(CustomisationSceneName) && Runtime.Scenes.IsRegistered(CustomisationSceneName);

    private void OpenCustomisationScene(MenuNavigation? navigation)
    {
        Runtime.Scenes.LoadAdditiveAsync(CustomisationSceneName!);
        navigation?.ShowMenu(false, false);
        foreach (Camera? camera in MenuSceneCameras)
        {
            if (camera is not null)
            {
                camera.Enabled = false;
            }
        }
    }

    private void RefillDailyRewindAdverts(UserSaveData? profile)
    {
        int today = CloudServices.DaysSinceInstall;
        if (profile is null || today == profile.LastAdvertDay)
        {
            return;
        }

        profile.LastAdvertDay = today;
        profile.RewindAdsAvailable = MaxRewindAds;
        profile.Save();
    }
}

using Engine.Animation;
using Engine.Core;
using Engine.Imaging;
using Engine.Input;
using Engine.Physics;
using Engine.Platform;
using Engine.Rendering;
using Engine.Rig;
using Engine.Storage;
using Engine.UI;

/// <summary>
/// Drives the player-creation screen: a tap picks one of the batsmen (a ray from the model camera that must first meet
/// the model layer), the chosen one shows in full colour and the rest dimmed; the batsman, name and profile panels come
/// up once each as the player goes; confirming the profile photographs the chosen batsman's head into the avatar file
/// in the persistent folder, then the profile is saved and the menus take over again.
/// </summary>
public partial class PlayerCustomisation : Component
{
    public const string AvatarFilename = "CustomAvatar.png";
    public const string kNameEntry = "NameEntry";
    public const string kNameExit = "NameExit";
    public const string kProfileComplete = "ProfileComplete";

    /// <summary>The name a profile left without one is saved under.</summary>
    public const string kDefaultPlayerName = "Player";

    private const string HeadMeshName = SkinnedMeshCombiner.kSkinName + SkinnedMeshCombiner.kLODObjectName + "0";

    // Set once the photograph has been dealt with, written or not; the screen moves on in the next frame.
    private static bool _selectedGoToMap;

    public InputField? PlayerName;
    public SceneObject? NameContainer;
    public SceneObject? BatsmanSelect;
    public SceneObject? Confirm;
    public Camera? ModelCamera;
    public string ModelLayer = GameLayers.kModelsName;
    public Colour DeselectedColor = new(0.5f, 0.5f, 0.5f);
    public RenderTexture? RenderTarget;

    /// <summary>Where the camera stands to photograph each of <see cref="SnapshotPlayers"/>, in the same order.</summary>
    public Transform?[] SnapshotTransforms = [];

    public SceneObject?[] SnapshotPlayers = [];

    /// <summary>Leaves the profile unsaved when run inside the scene editor.</summary>
    public bool DebugNoSave;

    private int _playerLayer = -1;
    private bool _showConfirmBatsman;
    private bool _showCompleteProfile;
    private List<SkinnerCricketCustomisation> _allCustomisers = new();
    private Animator? _nameAnimator;
    private Animator? _batsmanAnimator;
    private Animator? _confirmAnimator;
    private SceneObject? _selectedPlayerObject;

    /// <summary>The model last tapped; none until one is.</summary>
    public SceneObject? SelectedPlayer => _selectedPlayerObject;

    /// <summary>Writes a render texture's picture as a PNG file of its size in the persistent folder; false when it could not be written.</summary>
    public static bool SaveRenderTexture(RenderTexture texture, string fileName)
    {
        Texture picture = texture.ReadPixels();
        return SaveFileData(fileName, PngCodec.Encode(picture.Width, picture.Height, picture.Pixels));
    }

    /// <summary>Puts a PNG file of the persistent folder into a render texture, stretched to its size; nothing when there is no such file.</summary>
    public static void LoadRenderTexture(RenderTexture texture, string fileName)
    {
        if (LoadFileData(fileName) is not { } png)
        {
            return;
        }

        try
        {
            (int width, int height, byte[] rgba) = PngCodec.Decode(png);
            texture.Blit(new Texture(width, height, rgba));
        }
        catch (InvalidDataException e)
        {
            Log.Error($"Failed to load {fileName} ({e.Message})");
        }
    }

    /// <summary>Replaces a file of the persistent folder whole; false, and logged, when that fails.</summary>
    public static bool SaveFileData(string fileName, byte[] data)
    {
        try
        {
            AtomicFile.Write(PathOf(fileName), data);
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"Failed to save {fileName} ({e.Message})");
            return false;
        }
    }

    /// <summary>A file of the persistent folder; none when there is no such file, and none, logged, when it cannot be read.</summary>
    public static byte[]? LoadFileData(string fileName)
    {
        try
        {
            string path = PathOf(fileName);
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Failed to load {fileName} ({e.Message})");
            return null;
        }
    }

    /// <summary>Deletes a file of the persistent folder; true when it is gone or was never there, false, and logged, when it stays.</summary>
    public static bool DeleteFileData(string fileName)
    {
        try
        {
            string path = PathOf(fileName);
            if (File.Exists(path))
            {
                File.Delete(path);
            }

            return true;
        }
        catch (Exception e)
        {
            Log.Error($"Failed to delete {fileName} ({e.Message})");
            return false;
        }
    }

    /// <summary>The photograph has been dealt with, written or not: the screen goes on to the map in the next frame.</summary>
    public static void PhotographHandled() => _selectedGoToMap = true;

    /// <summary>The name field was tapped.</summary>
    public void EditName() => Metrics.LogUsageGoal(Metrics.UsageGoal.EditNamePressed);

    /// <summary>The name was entered: it is kept as typed, and the first time the profile's confirm panel comes up.</summary>
    public void StoreName()
    {
        if (UserSaveData.instance is { } profile)
        {
            string name = PlayerName?.Value ?? string.Empty;
            profile.playerName = name;
            CloudInterface.SetGamerName(name);
            Metrics.LogUsageGoal(Metrics.UsageGoal.EditNameEntered);
        }

        if (_showCompleteProfile)
        {
            _showCompleteProfile = false;
            Show(Confirm, _confirmAnimator, kProfileComplete);
        }
    }

    /// <summary>The side the player dreams of playing for becomes his favourite and his international side.</summary>
    public void SelectTeam(TeamConfiguration team)
    {
        if (UserSaveData.instance is { } profile)
        {
            profile.favouriteInternationalTeamID = team.ID;
            profile.internationalTeamID = team.ID;
        }
    }

    /// <summary>The batsman was confirmed: his panel leaves and the name panel comes up.</summary>
    public void SaveBatsman()
    {
        Metrics.LogUsageGoal(Metrics.UsageGoal.BatsmanConfirmed);
        _batsmanAnimator?.Play(kNameExit);
        Show(NameContainer, _nameAnimator, kNameEntry);
    }

    /// <summary>
    /// The profile was confirmed: the camera goes to the chosen batsman's photograph placement with the others out of
    /// the picture and takes his head into <see cref="RenderTarget"/>; the screen moves on once that is written. A
    /// chosen model that has no head to photograph, or a screen without its camera, goes on at once. Nothing happens
    /// before a model is chosen.
    /// </summary>
    public void SaveCustomisation()
    {
        if (_selectedPlayerObject is not { } selected)
        {
            return;
        }

        PlayerCustomisationCam? photographer = ModelCamera?.GetComponent<PlayerCustomisationCam>();
        if (!HasHead(selected) || photographer is null || SnapshotTransforms.Length == 0)
        {
            ProgressToMap();
            return;
        }

        foreach (SceneObject? player in SnapshotPlayers)
        {
            if (player is not null && player != selected)
            {
                player.SetActive(false);
            }
        }

        int index = Math.Max(0, Array.IndexOf(SnapshotPlayers, selected));
        if (index < SnapshotTransforms.Length && SnapshotTransforms[index] is { } placement)
        {
            ModelCamera!.Transform.SetPositionAndRotation(placement.Position, Engine.Maths.Rotation.LookRotation(placement.Forward, placement.Up));
        }

        ModelCamera!.TargetTexture = RenderTarget;
        photographer.TakeSnap();
    }

    /// <summary>A tapped model becomes the choice; a batsman of the screen shows in full colour and sets the profile's skin group, every other is dimmed.</summary>
    public void SelectPlayer(SceneObject picked)
    {
        _selectedPlayerObject = picked;
        SkinnerCricketCustomisation? chosen = picked.GetComponent<SkinnerCricketCustomisation>();
        if (chosen is not null)
        {
            chosen.ChangeKitColour(Colour.White);
            if (UserSaveData.instance is { } profile)
            {
                profile.EthnicitySelected = chosen.TypeOfPlayer;
            }

            Metrics.LogUsageGoal(Metrics.UsageGoal.BatsmanSelect);
            if (_showConfirmBatsman)
            {
                _showConfirmBatsman = false;
                Show(BatsmanSelect, _batsmanAnimator, kNameEntry);
            }
        }

        foreach (SkinnerCricketCustomisation customiser in _allCustomisers)
        {
            if (customiser != chosen)
            {
                customiser.ChangeKitColour(DeselectedColor);
            }
        }
    }

    protected override void OnCreated()
    {
        _allCustomisers = Runtime.Scenes.FindComponents<SkinnerCricketCustomisation>(includeInactive: true).Where(c => c.Owner.Scene == Owner.Scene).ToList();
        _nameAnimator = NameContainer?.GetComponent<Animator>();
        _batsmanAnimator = BatsmanSelect?.GetComponent<Animator>();
        _confirmAnimator = Confirm?.GetComponent<Animator>();
    }

    protected override void OnFirstFrame()
    {
        foreach (SkinnerCricketCustomisation customiser in _allCustomisers)
        {
            customiser.ChangeKitColour(DeselectedColor);
        }

        _playerLayer = GameLayers.NameToLayer(ModelLayer);
        if (_playerLayer < 0)
        {
            Log.Error($"There is no layer '{ModelLayer}': no batsman can be picked.");
        }

        NameContainer?.SetActive(false);
        BatsmanSelect?.SetActive(false);
        Confirm?.SetActive(false);
        _showConfirmBatsman = true;
        _showCompleteProfile = true;
        _selectedGoToMap = false;

        // The loading layer covered the scene's load; the screen is up now.
        MenuNavigation.instance?.ShowLoading(false);
    }

    protected override void OnFrame()
    {
        if (_selectedGoToMap)
        {
            _selectedGoToMap = false;
            ProgressToMap();
            return;
        }

        InputState input = Runtime.Input;
        if (ModelCamera is null || input.TouchCount == 0 || input.GetTouch(0).Phase != TouchPhase.Began)
        {
            return;
        }

        // Whatever the ray meets first must be a model: something in front of him keeps him from being picked.
        if (input.RaycastFromScreen(ModelCamera, input.GetTouch(0).Position, float.PositiveInfinity, PhysicsWorld.AllLayers, out SceneHit hit) && hit.Object.Layer == _playerLayer)
        {
            SelectPlayer(hit.Object);
        }
    }

    private static string PathOf(string fileName) => SafePath.OfFileName(EngineRuntime.Current.App.PersistentDataPath, fileName);

    private static void Show(SceneObject? panel, Animator? animator, string state)
    {
        panel?.SetActive(true);
        animator?.Play(state);
    }

    private static bool HasHead(SceneObject model) =>
        model.GetComponentsInChildren<SkinnedMeshRenderer>(includeInactive: true).FirstOrDefault(r => r.Name == HeadMeshName) is { } skin
        && skin.Bones.Any(bone => bone is not null && bone.Owner.Name == HumanoidRig.Head);

    // Only with the profile's holder: a screen run on its own stores nothing and stays.
    private void ProgressToMap()
    {
        if (UserSaveData.instance is not { } profile)
        {
            return;
        }

        profile.selectedPlayer = true;
        if (string.IsNullOrEmpty(profile.playerName))
        {
            profile.playerName = kDefaultPlayerName;
        }

        if (!(DebugNoSave && Runtime.App.IsEditor))
        {
            profile.Save();
        }

        GameController.instance?.RemoveCustomisationScene();
        Metrics.LogUsageGoal(Metrics.UsageGoal.CompletePressed);
    }
}

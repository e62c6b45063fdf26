/*
 * Maps a data asset's name to a delegate that loads it with the same loader the game uses. Nothing
 * is read until the caller invokes the delegate with a DataAssets. Career levels, team directories
 * and stadium looks go through their own Load methods, which get only the assets and not the name;
 * the other entries load the one named asset as its data type.
 */
using Corvane.Analytics;
using Corvane.Experience;
using Corvane.PlatformData;
using Corvane.Social;
using Engine.Resources;

namespace ReaderFuzz;

/// <summary>For each data file under data/, by name, the game's loader that reads it.</summary>
internal static class DataAssetLoaders
{
    /// <summary>
    /// Arms are tried from top to bottom. The two guarded arms catch families of names: anything
    /// that starts with "CareerSeason", compared by exact case, and whatever
    /// TeamDirectory.ListNames contains. "CareerSeason3", for example, fails the first arm and is
    /// taken by the second. A name no arm matches gives null, so the caller must check before
    /// invoking, and a new kind of data file needs an arm of its own. The name must not be null,
    /// since the first guard calls StartsWith on it.
    /// </summary>
    public static Action<DataAssets>? For(string assetName) => assetName switch
    {
        CareerLevels.IndexAssetName => assets => CareerLevels.Load(assets),
        _ when assetName.StartsWith("CareerSeason", StringComparison.Ordinal) => assets => CareerLevels.Load(assets),
        TeamDirectory.AssetName or TeamDirectory.WorldCupAssetName => assets => TeamDirectory.Load(assets),
        _ when TeamDirectory.ListNames.Contains(assetName) => assets => TeamDirectory.Load(assets),
        LevelController.SurvivorInfoAssetName => assets => assets.Load<LevelController.SurvivorInfo>(assetName),
        Game.StadiumLooks.AssetName => assets => Game.StadiumLooks.Load(assets),
        BatDatabase.AssetName => assets => assets.Load<BatDatabase>(assetName),
        BatsmanClipData.AssetName => assets => assets.Load<BatsmanClipData>(assetName),
        BattingTuning.AssetName => assets => assets.Load<BattingTuning>(assetName),
        BowlerRunUpData.AssetName => assets => assets.Load<BowlerRunUpData>(assetName),
        BowlConfigurationDatabase.AssetName => assets => assets.Load<BowlConfigurationDatabase>(assetName),
        FielderClipData.AssetName => assets => assets.Load<FielderClipData>(assetName),
        FielderPositionData.AssetName => assets => assets.Load<FielderPositionData>(assetName),
        FielderPredefinedPositionData.AssetName => assets => assets.Load<FielderPredefinedPositionData>(assetName),
        BallHitTuning.AssetName => assets => assets.Load<BallHitTuning>(assetName),
        FlightTuning.AssetName => assets => assets.Load<FlightTuning>(assetName),
        TournamentImageList.AssetName => assets => assets.Load<TournamentImageList>(assetName),
        SoundSamples.AssetName => assets => assets.Load<SoundSamples>(assetName),
        GooglePlayPlatformData.AssetName => assets => assets.Load<GooglePlayPlatformData>(assetName),
        IOSPlatformData.AssetName => assets => assets.Load<IOSPlatformData>(assetName),
        PCPlatformData.AssetName => assets => assets.Load<PCPlatformData>(assetName),
        TVOSPlatformData.AssetName => assets => assets.Load<TVOSPlatformData>(assetName),
        AppRateData.AssetName => assets => assets.Load<AppRateData>(assetName),
        BeaconhallData.AssetName => assets => assets.Load<BeaconhallData>(assetName),
        SocialServicesData.AssetName => assets => assets.Load<SocialServicesData>(assetName),
        _ => null,
    };
}

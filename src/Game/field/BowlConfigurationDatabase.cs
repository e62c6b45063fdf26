using Engine.Physics;
using Engine.Resources;

/// <summary>
/// Every delivery the computer bowls, in one ordered list: a delivery's place in it is the index reported to the
/// metrics, and each bowl type's deliveries stand together, because the bowler takes a type's range as its first
/// index plus its count.
/// </summary>
public class BowlConfigurationDatabase : IValidatedAsset
{
    public const string AssetName = "BowlConfigurationDatabase";

    public List<BowlConfigurationData> ConfigurationList = [];

    /// <summary>The deliveries are checked under the physics world's default gravity, under which the match bowls them.</summary>
    public IEnumerable<(string Field, string Problem)> Validate()
    {
        if (ConfigurationList.Count == 0)
        {
            yield return (nameof(ConfigurationList), "holds no delivery; the bowler needs at least one to bowl");
            yield break;
        }

        var finished = new HashSet<BowlerConstants.BowlType>();
        for (int i = 0; i < ConfigurationList.Count; i++)
        {
            string at = $"{nameof(ConfigurationList)}[{i}]";
            BowlConfigurationData? configuration = ConfigurationList[i];
            if (configuration is null)
            {
                yield return (at, "is null");
                continue;
            }

            foreach (var (field, problem) in configuration.Check(PhysicsWorld.DefaultGravity))
            {
                yield return ($"{at}.{field}", problem);
            }

            if (i > 0 && ConfigurationList[i - 1] is { } previous && previous.BowlType != configuration.BowlType)
            {
                finished.Add(previous.BowlType);
            }

            if (finished.Contains(configuration.BowlType))
            {
                yield return ($"{at}.{nameof(BowlConfigurationData.BowlType)}", $"is {configuration.BowlType}, apart from the earlier {configuration.BowlType} deliveries; a type's deliveries stand together");
            }
        }
    }
}

public partial class LevelController
{
    /// <summary>The country the intro texts name.</summary>
    public enum CountryEnum
    {
        England = 0,
        Austrailia = 1,
        India = 2,
    }
}

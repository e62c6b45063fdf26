public partial class LevelController
{
    /// <summary>The survivor game's difficulties at its first ball and their rise per ball faced.</summary>
    public class SurvivorInfo
    {
        public float PlayerDiffStart;
        public float PartnerDiffStart;
        public float FielderDiffStart;
        public float PlayerDiffStep;
        public float PartnerDiffStep;
        public float FielderDiffStep;
        public LevelSetup.BowlerTypes[] BowlerTypeArray = [];
    }
}

/*
 * Holds the survivor game's tuning numbers and bowler pool. Fixture setup overwrites the six
 * numbers in place and draws the bowlers, then the ramp reads starts and steps at each delivery.
 * Validation yields field and problem pairs instead of throwing.
 */
using Engine.Resources;

public partial class LevelController
{
    /// <summary>The survivor game's difficulties at its first ball and their rise per ball faced.</summary>
    public class SurvivorInfo : IValidatedAsset
    {
        public float PlayerDiffStart;
        public float PartnerDiffStart;
        public float FielderDiffStart;
        /// <summary>
        /// Multiplied by the balls already faced, added to the start and clamped to 0..1: start 0.2
        /// with step 0.01 gives 0.5 on the 31st ball.
        /// </summary>
        public float PlayerDiffStep;
        public float PartnerDiffStep;
        public float FielderDiffStep;
        public LevelSetup.BowlerTypes[] BowlerTypeArray = [];

        /// <summary>A record of its own, so that values read for one controller never reach the loaded asset.</summary>
        public SurvivorInfo Copy()
        {
            var copy = (SurvivorInfo)MemberwiseClone();
            // MemberwiseClone copies only the array reference, so without this line both records
            // would share one pool.
            copy.BowlerTypeArray = (LevelSetup.BowlerTypes[])BowlerTypeArray.Clone();
            return copy;
        }

        public IEnumerable<(string Field, string Problem)> Validate()
        {
            (string Field, float Value)[] starts =
                [("PlayerDiffStart", PlayerDiffStart), ("PartnerDiffStart", PartnerDiffStart), ("FielderDiffStart", FielderDiffStart)];
            // The negated range also catches NaN, which would pass a test for below 0 or above 1.
            foreach ((string field, float value) in starts.Where(start => !(start.Value is >= 0f and <= 1f)))
            {
                yield return (field, $"is {value}; a difficulty lies from 0 to 1");
            }

            (string Field, float Value)[] steps =
                [("PlayerDiffStep", PlayerDiffStep), ("PartnerDiffStep", PartnerDiffStep), ("FielderDiffStep", FielderDiffStep)];
            // Negative steps pass. An infinite one times zero balls is NaN, which Math.Clamp lets
            // through.
            foreach ((string field, float value) in steps.Where(step => !float.IsFinite(step.Value)))
            {
                yield return (field, $"is {value}; a step must be a finite number");
            }

            // The pattern also catches null, so the loop below can read Length.
            if (BowlerTypeArray is not { Length: > 0 })
            {
                yield return ("BowlerTypeArray", "is empty: every survivor over draws its bowler from it");
            }
            else
            {
                for (int i = 0; i < BowlerTypeArray.Length; i++)
                {
                    if (!Enum.IsDefined(BowlerTypeArray[i]))
                    {
                        yield return ($"BowlerTypeArray[{i}]", $"{(int)BowlerTypeArray[i]} is not a bowler type");
                    }
                }
            }
        }
    }
}

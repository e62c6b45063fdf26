/*
 * Checks that the shipped flight tuning passes its own validation and that values which would
 * break a roll or a bounce are reported by field name. Bad values are set on a copy from
 * FlightRun, leaving the loaded asset as it was, or written to a temporary file to test loading.
 */
using System.Text.RegularExpressions;
using Engine.Core;
using Engine.Resources;

namespace Game.Tests.Field;

public class FlightTuningTests
{
    [Fact]
    public void The_shipped_tuning_loads_and_keeps_every_roll_inside_the_buffer()
    {
        using var run = new FlightRun();

        Assert.Empty(run.Tuning.Validate());

        // The fastest ball off the bat along the ground still stops before the buffer's end.
        const float fastestShot = 50f;
        // Speed after n steps is 50 times the deceleration factor to the power n; solving for the
        // minimum speed gives n. With a factor of 0.98 and a minimum of 0.1, for example, that is
        // about 308 steps.
        double steps = Math.Log(run.Tuning.RollMinimumSpeed / fastestShot) / Math.Log(run.Tuning.RollDeceleration);
        Assert.True(steps < BallMotionFreeRoll.kSampleBufferSize, $"a {fastestShot} m/s roll takes {steps:F0} steps");
    }

    [Theory]
    [InlineData("RollDeceleration", 1f)]
    [InlineData("RollDeceleration", 0f)]
    [InlineData("RollMinimumSpeed", 0f)]
    [InlineData("RollTimeThreshold", -0.1f)]
    [InlineData("RollVelocityYThreshold", -1f)]
    public void A_roll_value_that_never_ends_the_roll_is_refused(string field, float value)
    {
        using var run = new FlightRun();
        FlightTuning tuning = run.CopyOfTuning();
        // The field is found by its name as text, so renaming it in FlightTuning breaks these rows
        // at run time, not at compile time.
        typeof(FlightTuning).GetField(field)!.SetValue(tuning, value);

        Assert.Equal([field], tuning.Validate().Select(problem => problem.Field));
    }

    [Fact]
    public void Dampening_that_never_lifts_the_ball_off_the_ground_is_refused()
    {
        using var run = new FlightRun();
        FlightTuning tuning = run.CopyOfTuning();
        tuning.BounceAccelerationDampening.Y = -1f;
        tuning.BounceVelocityDampeningField.Y = 0.4f;

        // The list is compared in order, so Validate has to report the acceleration field first.
        Assert.Equal(["BounceAccelerationDampening", "BounceVelocityDampeningField"], tuning.Validate().Select(problem => problem.Field));
    }

    [Fact]
    public void A_tuning_file_with_a_bad_value_names_the_file_and_field()
    {
        using var run = new FlightRun();
        string folder = Directory.CreateTempSubdirectory("flight-tuning").FullName;
        try
        {
            // If the pattern finds no match the text is written unchanged, loading succeeds and
            // the Throws check fails.
            File.WriteAllText(
                Path.Combine(folder, "FlightTuning.json"),
                Regex.Replace(File.ReadAllText(EngineRuntime.Current.Assets.PathOf(FlightTuning.AssetName)!), "\"RollDeceleration\": [0-9.]+", "\"RollDeceleration\": 1.0"));

            var error = Assert.Throws<DataAssetException>(() => new DataAssets(folder).Load<FlightTuning>(FlightTuning.AssetName));

            Assert.Contains("RollDeceleration", error.Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}

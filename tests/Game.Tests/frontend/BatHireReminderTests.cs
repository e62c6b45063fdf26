namespace Game.Tests.Frontend;

public class BatHireReminderTests
{
    private static string Catalogue(int first, int second, int repeat) =>
        ShellEconomyRun.Catalogue.Replace(
            "\"keyValues\": []",
            $$"""
            "keyValues": [
              { "key": "batHireReminderInterval1", "value": {{first}} },
              { "key": "batHireReminderInterval2", "value": {{second}} },
              { "key": "batHireReminderInterval3", "value": {{repeat}} }
            ]
            """);

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(8, true)]
    [InlineData(9, false)]
    [InlineData(16, true)]
    [InlineData(24, true)]
    public void With_the_default_intervals_the_reminder_falls_on_the_3rd_8th_and_every_8th_play_after(int plays, bool remind)
    {
        using var run = new ShellEconomyRun();
        var reminder = new BatHireReminder();

        for (int i = 0; i < plays; i++)
        {
            reminder.Update(12);
        }

        Assert.Equal(plays, reminder.LevelPlayedCount);
        Assert.Equal(remind, reminder.IsTimeToShowBatHireReminder());
    }

    [Theory]
    [InlineData(2, 2, 3, new[] { 2, 4, 7, 10 })]
    [InlineData(2, 2, 0, new[] { 2, 4 })]
    public void The_intervals_come_from_the_economy_key_values(int first, int second, int repeat, int[] reminders)
    {
        using var run = new ShellEconomyRun(Catalogue(first, second, repeat));
        var reminder = new BatHireReminder();

        var reminded = new List<int>();
        for (int play = 1; play <= 12; play++)
        {
            reminder.Update(5);
            if (reminder.IsTimeToShowBatHireReminder())
            {
                reminded.Add(play);
            }
        }

        Assert.Equal(reminders, reminded);
    }

    [Fact]
    public void Another_level_starts_the_count_again()
    {
        using var run = new ShellEconomyRun();
        var reminder = new BatHireReminder();

        reminder.Update(12);
        reminder.Update(12);
        reminder.Update(13);

        Assert.Equal(1, reminder.LevelPlayedCount);
    }

    [Fact]
    public void With_a_bat_equipped_the_count_stays_at_zero_and_no_reminder_shows()
    {
        using var run = new ShellEconomyRun();
        var reminder = new BatHireReminder();
        reminder.Update(12);
        reminder.Update(12);
        ShellEconomyRun.Equip("LongBat");

        reminder.Update(12);

        Assert.Equal(0, reminder.LevelPlayedCount);
        Assert.False(reminder.IsTimeToShowBatHireReminder());
    }
}

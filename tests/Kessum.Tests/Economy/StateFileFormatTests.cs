/*
 * Checks how the state decoder treats JSON that is intact as a file but wrong in content. Sealed
 * puts a matching header in front of the given JSON, so a refusal must come from the body and not
 * from a bad length or checksum.
 */
using System.Globalization;
using System.Text;
using Engine.Imaging;
using Kessum.Economy.State;

namespace Kessum.Tests.Economy;

public class StateFileFormatTests
{
    [Theory]
    [InlineData("""{"currencies":[null]}""")]
    [InlineData("""{"items":[null]}""")]
    [InlineData("""{"purchases":[null]}""")]
    [InlineData("""{"currencies":null}""")]
    [InlineData("null")]
    [InlineData("""{"xp":1,"xp":2}""")]
    public void A_sealed_state_that_holds_a_null_or_a_key_twice_is_refused_as_a_damaged_state(string json)
    {
        Assert.Throws<StateFormatException>(() => StateFileFormat.Decode(Sealed(json)));
    }

    [Fact]
    public void A_sealed_state_without_nulls_is_read()
    {
        // The counterpart to the refusals: it shows that the header built by Sealed is accepted.
        EconomyState state = StateFileFormat.Decode(Sealed("""{"currencies":[{"id":"Coins","balance":5}],"xp":3}"""));

        Assert.Equal((5, 3), (state.Currencies.Single().Balance, state.Xp));
    }

    /// <summary>The JSON under a header whose length and checksum match it, as a sound writer would leave it.</summary>
    private static byte[] Sealed(string json)
    {
        byte[] body = Encoding.UTF8.GetBytes(json);
        // Checksum and length are taken over the UTF-8 bytes, not the characters. x8 pads the
        // checksum to eight lower-case hex digits, and the newline separates the header from the
        // body.
        string header = string.Format(CultureInfo.InvariantCulture, "{0} {1} {2:x8} {3}\n", StateFileFormat.Magic, StateFileFormat.Version, Crc32.Compute(body), body.Length);
        return [.. Encoding.ASCII.GetBytes(header), .. body];
    }
}

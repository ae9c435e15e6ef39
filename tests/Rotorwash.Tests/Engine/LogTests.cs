/*
 * Checks that text from outside is escaped and shortened in the log, whether it fills a hole in an
 * interpolated message or is the whole message.
 */
namespace Rotorwash.Tests;

public sealed class LogTests : EngineTest
{
    private const int Huge = 2 << 20;

    public static TheoryData<string, string> Values => new()
    {
        { "xiaomily", "xiaomily" },
        { "关卡 C:\\Users\\me", "关卡 C:\\Users\\me" },
        { "x\n    0.000 Error     forged", "x\\n    0.000 Error     forged" },
        { "\r\t\u001B[2J\u0085\u2028", "\\r\\t\\u001B[2J\\u0085\\u2028" },
        { new string('x', Huge), $"{new string('x', LogLine.MostValueLength)}… (cut, {Huge} characters in all)" },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void A_value_from_outside_keeps_to_its_line_and_a_long_one_is_cut(string value, string logged)
    {
        Log.Warning($"host.json: \"channel\" is \"{value}\"; {0.5f,6:F2} s.");
        Log.Warning(value);

        // [^2] is the interpolated warning and [^1] the bare value. The format pads 0.50 to six
        // characters, hence three spaces after the semicolon.
        Assert.Equal($"host.json: \"channel\" is \"{logged}\";   0.50 s.", Logged[^2].Message);
        Assert.Equal(logged, Logged[^1].Message);
    }
}

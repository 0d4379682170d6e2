/*
 * Pins the JSON form of message bodies and the strictness of their readers. Add writes real JSON
 * values and AddAsText writes them as strings. On the way back, Int, Double and Bool also take
 * text, while the Typed readers insist on the real type. Whatever a reader can't use ends in a
 * MalformedMessageException.
 */
using Evermarch.Rules.Data;
using Evermarch.Rules.Wire;

namespace Evermarch.Rules.Tests.Wire;

public class MessageBodyTests
{
    [Fact]
    public void Values_are_written_in_order_and_in_their_agreed_forms()
    {
        var body = new MessageBody()
            .Add("z", (string?)null).Add("n", 12).Add("b", true)
            .AddAsText("B", false).AddAsText("i", -12).AddAsText("f", 1f / 3).AddAsText("d", 0.1 + 0.2);

        // Text numbers are shortened: a float keeps seven digits and a double fifteen, so 0.1 +
        // 0.2 reads 0.3 and not 0.30000000000000004.
        Assert.Equal("""{"z":null,"n":12,"b":true,"B":"False","i":"-12","f":"0.3333333","d":"0.3"}""", body.ToString());
        Assert.Equal("1.5E+20", new MessageBody().AddAsText("gold", 1.5e20).Text("gold"));
    }

    [Fact]
    public void Ticks_keep_their_last_digit_alone_and_inside_a_record()
    {
        // The value is above 2^53, so any step through a double would change its last digits.
        const long Ticks = 639_012_345_678_901_233;
        var sent = new MessageBody().Add("Ticks", Ticks).AddRecord("User", new UserData { CreationDate = Ticks });

        var received = MessageBody.Parse(sent.ToString());

        Assert.Equal(Ticks, received.TypedLong("Ticks"));
        Assert.Equal(Ticks, received.Record<UserData>("User").CreationDate);
    }

    [Fact]
    public void Numbers_and_flags_may_come_as_text_unless_they_must_be_typed()
    {
        var body = MessageBody.Parse("""{"n":"-7","d":"1.5E+20","b":"tRUE","real":false}""");

        Assert.Equal((-7, 1.5e20, true, false), (body.Int("n"), body.Double("d"), body.Bool("b"), body.TypedBool("real")));
        Assert.Throws<MalformedMessageException>(() => body.TypedLong("n"));
        Assert.Throws<MalformedMessageException>(() => body.TypedBool("b"));
    }

    [Theory]
    [InlineData("""{"K":1}""")]
    [InlineData("""{"k":null}""")]
    [InlineData("""{"k":{"a":1}}""")]
    [InlineData("""{"k":"NaN"}""")]
    [InlineData("""{"k":"-Infinity"}""")]
    [InlineData("""{"k":1e999}""")]
    [InlineData("""{"k":"1,5"}""")]
    [InlineData("""{"k":"null"}""")]
    [InlineData("""{"k":"[null]"}""")]
    [InlineData("[1]")]
    public void No_reader_accepts(string json)
    {
        // Parse stands outside the assertion, so even "[1]" must get through it and fail only when
        // a value is read. The key "K" shows that case matters, and a missing key is a fault, not
        // a default.
        var body = MessageBody.Parse(json);
        Func<string, object>[] readers =
        [
            key => body.Int(key), key => body.Long(key), key => body.Double(key), key => body.Bool(key),
            key => body.UtcTime(key), body.Record<UserData>, body.List<Quest>,
        ];

        Assert.All(readers, read => Assert.Throws<MalformedMessageException>(() => read("k")));
    }
}

/*
 * Tests how frames travel over a stream: four bytes of length, then that much JSON.
 * FrameCodec.Encode makes the bytes and ReadAsync takes one frame off the stream, or returns null
 * when the stream ends between frames. Input that is cut short, too long or no known frame must
 * end in a WireException, so that a caller has one kind of fault to handle.
 */
using System.Buffers.Binary;
using System.Text;
using Evermarch.Rules.Wire;

namespace Evermarch.Rules.Tests.Wire;

public class FrameCodecTests
{
    [Fact]
    public async Task Frames_come_out_as_they_went_in_until_the_stream_ends()
    {
        Frame[] frames =
        [
            new HelloFrame(-330), new ChannelJoinFrame("a"), new ChannelLeaveFrame("b"), new MaintenanceFrame("1", "2", "점검"),
            new CouponCheckFrame("GIFT"), CouponAnswerFrame.Refused(CouponAnswerFrame.NotFoundText), new EchoFrame(),
        ];
        var stream = new MemoryStream([.. frames.SelectMany(frame => FrameCodec.Encode(frame, FrameCodec.MaxBytesToServer))]);

        // The comparison needs frames that are equal by value, as the reader builds new objects.
        foreach (var frame in frames)
            Assert.Equal(frame, await read(stream));
        Assert.Null(await read(stream));
    }

    /// <summary>
    /// The header is right in each case, so the fault must come from the JSON. The last body holds
    /// half a surrogate pair, which is no valid text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{}")]
    [InlineData("""{"kind":"nonsense"}""")]
    [InlineData("""{"kind":"hello","utcOffsetMinutes":1e99}""")]
    [InlineData("""{"kind":"message","type":null,"body":{}}""")]
    [InlineData("""{"kind":"message","type":"Login"}""")]
    [InlineData("""{"kind":"message","type":"Login","body":{"DeviceId":"\ud800"}}""")]
    public async Task Json_that_is_no_frame_is_a_wire_fault(string json) =>
        await Assert.ThrowsAsync<WireException>(() => read(framed(Encoding.UTF8.GetBytes(json))));

    [Fact]
    public async Task A_damaged_frame_is_a_wire_fault_or_a_frame_and_never_another_error()
    {
        var body = new MessageBody().Add("Name", "룩").Add("Ticks", 12345L).Add("Flag", true);
        var whole = FrameCodec.Encode(new MessageFrame(MessageType.Login, body), FrameCodec.MaxBytesToServer);
        // Length 0 is left out because an empty stream is a proper end and gives null.
        for (var length = 1; length < whole.Length; length++)
            await Assert.ThrowsAsync<WireException>(() => read(new MemoryStream(whole[..length])));

        // The fixed seed makes a failing round repeatable. A changed byte may still leave a
        // readable frame, or even be the same byte, so no fault is accepted too.
        var random = new Random(1);
        for (var round = 0; round < 2000; round++)
        {
            byte[] damaged = [.. whole];
            damaged[random.Next(damaged.Length)] = (byte)random.Next(256);
            var fault = await Record.ExceptionAsync(() => read(new MemoryStream(damaged)));
            Assert.True(fault is null or WireException, fault?.ToString());
        }
    }

    [Fact]
    public async Task The_cap_is_exact_and_is_applied_before_the_frame_is_read()
    {
        // JSON allows spaces after its value, so padding brings a valid frame to exactly the cap.
        var atTheCap = Encoding.UTF8.GetBytes("""{"kind":"echo"}""".PadRight(FrameCodec.MaxBytesToServer));
        Assert.IsType<EchoFrame>(await read(framed(atTheCap)));

        var tooLong = framed([.. atTheCap, (byte)' ']);
        await Assert.ThrowsAsync<WireException>(() => read(tooLong));
        // Position 4 shows that only the header was read: the length alone led to the refusal,
        // before any of the body was taken in.
        Assert.Equal(4, tooLong.Position);

        // The code alone fills the cap, so the JSON around it must push the frame over.
        var longCode = new CouponCheckFrame(new string('x', FrameCodec.MaxBytesToServer));
        Assert.Throws<WireException>(() => FrameCodec.Encode(longCode, FrameCodec.MaxBytesToServer));
    }

    static async Task<Frame?> read(Stream stream) =>
        await FrameCodec.ReadAsync(stream, FrameCodec.MaxBytesToServer, TestContext.Current.CancellationToken);

    /// <summary>
    /// The length is big-endian and does not count its own four bytes.
    /// </summary>
    static MemoryStream framed(byte[] json)
    {
        var header = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(header, json.Length);
        return new MemoryStream([.. header, .. json]);
    }
}

/*
 * Turns frames into length-prefixed bytes and reads them back from a stream. Encode and ReadAsync
 * mirror each other, and both pass the length through checkedLength against the cap their caller
 * gives. The codec keeps no state between calls, so a stream needs one reader at a time, or two
 * reads would split a frame between them.
 */
using System.Buffers.Binary;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Evermarch.Rules.Wire;

/// <summary>Frames as bytes: a big-endian 4-byte length, then that much UTF-8 JSON.</summary>
public static class FrameCodec
{
    /// <summary>
    /// The caps count the JSON alone; with its header, a frame takes up to 4 bytes more.
    /// </summary>
    public const int MaxBytesToServer = 64 * 1024;
    public const int MaxBytesToClient = 8 * 1024 * 1024;

    const int HeaderBytes = sizeof(uint);

    /// <exception cref="WireException">The frame is longer than <paramref name="maxBytes"/>.</exception>
    public static byte[] Encode(Frame frame, int maxBytes)
    {
        // Serializing as Frame, not as the concrete record, writes the "kind" that decode needs to
        // choose the type.
        var json = JsonSerializer.SerializeToUtf8Bytes(frame, FrameJson.Default.Frame);
        var bytes = new byte[HeaderBytes + checkedLength((uint)json.Length, maxBytes)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, (uint)json.Length);
        json.CopyTo(bytes, HeaderBytes);
        return bytes;
    }

    /// <summary>The next frame, or null when the peer closed the stream between two frames.</summary>
    /// <exception cref="WireException">The frame is too long, cut short or not a frame at all.</exception>
    public static async ValueTask<Frame?> ReadAsync(Stream stream, int maxBytes, CancellationToken cancel = default)
    {
        var header = new byte[HeaderBytes];
        var headerBytesRead = await fillAsync(stream, header, cancel).ConfigureAwait(false);
        // No bytes at all is a normal close, while 1 to 3 bytes mean a broken header.
        if (headerBytesRead < HeaderBytes)
            return headerBytesRead == 0 ? null : throw cutShort();

        // The length is checked before the buffer is allocated, so a huge announced length costs
        // no memory. A length of 0 passes, then fails in decode, as empty text is not JSON.
        var json = new byte[checkedLength(BinaryPrimitives.ReadUInt32BigEndian(header), maxBytes)];
        return await fillAsync(stream, json, cancel).ConfigureAwait(false) == json.Length ? decode(json) : throw cutShort();
    }

    /// <summary>
    /// A single read may return only part of a frame, so this repeats until the buffer is full. At
    /// the end of the stream it returns the smaller count instead of throwing.
    /// </summary>
    static ValueTask<int> fillAsync(Stream stream, byte[] buffer, CancellationToken cancel) =>
        stream.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false, cancel);

    static WireException cutShort() => new("The stream ended inside a frame.");

    /// <summary>
    /// The comparison widens both sides to long, so 4,294,967,295 is refused rather than wrapping
    /// to -1, and the cast cannot overflow.
    /// </summary>
    static int checkedLength(uint length, int maxBytes) =>
        length <= maxBytes ? (int)length : throw new WireException($"A frame of {length} bytes is over the cap of {maxBytes}.");

    static Frame decode(byte[] json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, FrameJson.Default.Frame) ?? throw new WireException("The frame is null.");
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            throw new WireException("The bytes are not a frame.", e);
        }
    }
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    AllowOutOfOrderMetadataProperties = true)]
[JsonSerializable(typeof(Frame))]
sealed partial class FrameJson : JsonSerializerContext;

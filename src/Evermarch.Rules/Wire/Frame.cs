using System.Text.Json.Serialization;

namespace Evermarch.Rules.Wire;

/// <summary>One unit of traffic between the game and its server.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(HelloFrame), "hello")]
[JsonDerivedType(typeof(MessageFrame), "message")]
[JsonDerivedType(typeof(ChannelJoinFrame), "join")]
[JsonDerivedType(typeof(ChannelLeaveFrame), "leave")]
[JsonDerivedType(typeof(ChannelMessageFrame), "channel")]
[JsonDerivedType(typeof(MaintenanceFrame), "maintenance")]
[JsonDerivedType(typeof(CouponCheckFrame), "coupon")]
[JsonDerivedType(typeof(CouponAnswerFrame), "coupon-answer")]
[JsonDerivedType(typeof(EchoFrame), "echo")]
public abstract record Frame;

/// <summary>The client's first frame: how far the player's clock is ahead of UTC. It has no answer.</summary>
public sealed record HelloFrame(int UtcOffsetMinutes) : Frame;

/// <summary>A request, its reply or a push; <paramref name="Type"/> is one of <see cref="MessageType"/>.</summary>
public sealed record MessageFrame(string Type, MessageBody Body) : Frame;

/// <summary>Asks to hear a channel. It has no answer.</summary>
public sealed record ChannelJoinFrame(string Channel) : Frame;

/// <summary>Asks to hear a channel no more. It has no answer.</summary>
public sealed record ChannelLeaveFrame(string Channel) : Frame;

/// <summary>A line on a channel. The server replaces the sender with the name of the connection's player.</summary>
public sealed record ChannelMessageFrame(string Channel, string Sender, MessageBody Body) : Frame;

/// <summary>The server is closed for maintenance.</summary>
public sealed record MaintenanceFrame(
    [property: JsonPropertyName("date_start")] string DateStart,
    [property: JsonPropertyName("date_end")] string DateEnd,
    string Messages) : Frame;

/// <summary>Asks to redeem a coupon for the signed-in player.</summary>
public sealed record CouponCheckFrame(string Code) : Frame;

/// <summary>What a coupon gave, or why it was refused.</summary>
public sealed record CouponAnswerFrame(bool Success, string Message, string ItemKey, string ItemName, long Quantity) : Frame
{
    public const string NotFoundText = "사용할 수 없는 쿠폰입니다.";
    public const string AlreadyRedeemedText = "쿠폰은 1회만 사용 가능합니다.";

    public static CouponAnswerFrame Refused(string message) => new(false, message, "", "", 0);
}

/// <summary>
/// Comes back, signed in or not, behind everything that the server had for this connection when it arrived.
/// A client on a manual clock waits for it to know that nothing is still under way.
/// </summary>
public sealed record EchoFrame : Frame;

/*
 * Plays a client over a pinned TLS connection on loopback, blocking the test at each step. The
 * constructor connects and sends the hello frame, and SignIn or Login must follow before a test
 * can read the account. Ask sends a message and reads until one of the same type comes back;
 * frames read on the way land in a shared list, which TakeUnasked hands over and empties. Answers
 * that carry UserData replace User, on which Report relies for the current stage. The list
 * properties keep nothing: reading one asks the server again.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Evermarch.Server.Tests;

/// <summary>The client's end of a real connection, without the game: it sends messages and waits for what comes back.</summary>
sealed class TestClient : IDisposable
{
    /// <summary>
    /// Bounds one whole wait in receiveUntil, however many frames are passed over in it.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly string device;
    /// <summary>
    /// Frames that receiveUntil read while it waited for another one, in order of arrival.
    /// </summary>
    readonly List<Frame> unasked = [];

    public TestClient(int port, string publicKey, string device, int utcOffsetMinutes = 0)
    {
        this.device = device;
        var socket = new TcpClient { NoDelay = true };
        socket.Connect(IPAddress.Loopback, port);
        var local = (IPEndPoint)socket.Client.LocalEndPoint!;
        Address = $"{new IPEndPoint(local.Address.MapToIPv4(), local.Port)}";
        Stream = PinnedTls.ConnectAsync(socket.GetStream(), publicKey, CancellationToken.None).GetAwaiter().GetResult();
        Send(new HelloFrame(utcOffsetMinutes));
    }

    public Stream Stream { get; }

    /// <summary>The client's address and port, as the server's log gives them.</summary>
    public string Address { get; }

    /// <summary>The player's own record, as last received.</summary>
    public UserData User { get; private set; } = new();

    public List<CharacterData> Heroes => Part(ELoginDataReceivedStatus.Character).List<CharacterData>("CharacterDatas");

    public List<CharacterSkillLevel> Skills =>
        Part(ELoginDataReceivedStatus.Character).List<CharacterSkillLevel>("CharSkillLevels");

    /// <summary>
    /// Items come in two parts of the login data, so each read costs two round trips.
    /// </summary>
    public List<ItemInstance> Items =>
    [
        .. Part(ELoginDataReceivedStatus.CharItems).List<ItemInstance>("ItemInstances"),
        .. Part(ELoginDataReceivedStatus.Pet).List<ItemInstance>("ItemInstances"),
    ];

    public List<Investment> Investments => Part(ELoginDataReceivedStatus.StageInfo).List<Investment>("Investments");

    public List<SystemMail> Mails => Ask(MessageType.SystemMailList).List<SystemMail>("SystemMailList");

    public PvPReward Season => Ask(MessageType.PvPMyInfo).Record<PvPReward>("PvPMyInfo");

    /// <summary>
    /// Worked out on this side from the shipped tables and what the server tells of the account, at
    /// the cost of five round trips.
    /// </summary>
    public StatusBase PartyTotal =>
        new StatusCalculator(GameTables.Shipped.Status, new Holdings(Heroes, Items, Skills, Investments)).PartyTotal();

    /// <summary>Everything that the server tells of the account, to compare before and after.</summary>
    public string Snapshot => string.Join('\n',
        Part(ELoginDataReceivedStatus.Character), Part(ELoginDataReceivedStatus.StageInfo),
        Part(ELoginDataReceivedStatus.CharItems),
        Part(ELoginDataReceivedStatus.Pet), Ask(MessageType.SystemMailList), Ask(MessageType.PvPMyInfo));

    /// <summary>
    /// Enums, ints and longs go in as 64-bit numbers and the rest as culture-free text:
    /// DayOfWeek.Wednesday becomes 3, true becomes "True".
    /// </summary>
    public static MessageBody Body(params (string Key, object Value)[] values) => values.Aggregate(new MessageBody(),
        (body, pair) => pair.Value switch
        {
            Enum or int or long => body.Add(pair.Key, Convert.ToInt64(pair.Value, CultureInfo.InvariantCulture)),
            var value => body.Add(pair.Key, Convert.ToString(value, CultureInfo.InvariantCulture)),
        });

    /// <summary>
    /// Single makes the test fail if the hero is missing or is there twice.
    /// </summary>
    public CharacterData Hero(ECharacterType type) => Heroes.Single(hero => hero.CharacterType == (long)type);

    public ItemInstance Item(long itemId) => Items.Single(item => item.ItemId == itemId);

    public Quest Quest(EQuestType type) =>
        Ask(MessageType.QuestList).List<Quest>("QuestList").Single(quest => quest.QuestType == (long)type);

    public Achievement Achievement(EAchievementType type) =>
        Ask(MessageType.AchievementList).List<Achievement>("AchievementList").Single(held => held.AchievementType == (long)type);

    /// <summary>
    /// Gives back the answer whatever its Status, so that a test can look at a refusal; SignIn
    /// insists on Ok.
    /// </summary>
    public MessageBody Login(params (string, object)[] changes) =>
        Ask(MessageType.Login, [("DeviceId", device), ("AuthType", EAuthType.Guest), ("ClientVersion", "1.0.0"), .. changes]);

    public TestClient SignIn()
    {
        Assert.Equal((int)EServerResponse.Ok, Login().Int("Status"));
        // Drops what was pushed during the login, so that a later TakePush finds only what the
        // test itself caused.
        TakeUnasked();
        return this;
    }

    public MessageBody Part(ELoginDataReceivedStatus part) => Ask(MessageType.LoginData, ("LoginDataType", part));

    /// <summary>
    /// Ask has replaced User from the same answer by the time this returns.
    /// </summary>
    public UserData Refresh() => Ask(MessageType.UserData).Record<UserData>("UserData");

    /// <summary>A report of the current stage in which nothing happened, apart from <paramref name="changes"/>.</summary>
    public MessageBody Report(bool hasWon, params (string, object)[] changes) => Ask(MessageType.StageClearInfo,
    [
        ("HasWon", hasWon), ("UserCurrentStage", User.CurrentStage),
        .. Enumerable.Range(1, 9).Select(n => ($"sti{n}", (object)"0")),
        .. changes,
    ]);

    public MessageBody Ask(string type, params (string, object)[] values) => Ask(type, Body(values));

    public MessageBody Ask(string type, MessageBody body)
    {
        Send(new MessageFrame(type, body));
        // The type is all that ties an answer to its request: the first message of that type is
        // taken.
        var reply = ((MessageFrame)receiveUntil(frame => frame is MessageFrame message && message.Type == type)).Body;
        // After PvPMatchMake, User stays as it was; call Refresh to see what the match cost.
        if (reply.Has("UserData") && type != MessageType.PvPMatchMake)
            User = reply.Record<UserData>("UserData");
        return reply;
    }

    public CouponAnswerFrame Redeem(string code)
    {
        Send(new CouponCheckFrame(code));
        return (CouponAnswerFrame)receiveUntil(frame => frame is CouponAnswerFrame);
    }

    /// <summary>Every frame that has come unasked, up to this moment.</summary>
    public List<Frame> TakeUnasked()
    {
        // The echo is a marker. The stream keeps its order, so whatever the server wrote before
        // its echo has been read, and put on the list, once the echo arrives.
        Send(new EchoFrame());
        receiveUntil(frame => frame is EchoFrame);
        // Copied before the list is cleared, or the caller would get an empty one.
        List<Frame> frames = [.. unasked];
        unasked.Clear();
        return frames;
    }

    /// <summary>The one push of a type among the frames that have come unasked.</summary>
    public MessageBody TakePush(string type) => TakeUnasked().OfType<MessageFrame>().Single(push => push.Type == type).Body;

    public void Send(Frame frame) => Stream.Write(FrameCodec.Encode(frame, FrameCodec.MaxBytesToServer));

    /// <summary>Sends, unless the server has reset the connection, as it may once it has cut it off.</summary>
    public bool TrySend(Frame frame)
    {
        try
        {
            Send(frame);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>Reads until the server has ended the connection.</summary>
    public void AssertCutOff() => Assert.ThrowsAny<IOException>(() => receiveUntil(_ => false));

    public void Dispose() => Stream.Dispose();

    /// <summary>
    /// The end of the stream becomes an EndOfStreamException, which is an IOException, so
    /// AssertCutOff accepts an orderly end as well as a reset. Running out of patience cancels the
    /// read instead, and cancellation is no IOException, so a server that merely falls silent does
    /// not pass for one that hung up.
    /// </summary>
    Frame receiveUntil(Func<Frame, bool> isAwaited)
    {
        using var timeout = new CancellationTokenSource(Patience);
        while (true)
        {
            var frame = FrameCodec.ReadAsync(Stream, FrameCodec.MaxBytesToClient, timeout.Token).AsTask().GetAwaiter().GetResult()
                ?? throw new EndOfStreamException();
            if (isAwaited(frame))
                return frame;
            unasked.Add(frame);
        }
    }
}

/*
 * Checks what SntpServers makes of a server's replies, mostly by playing that server on a loopback
 * UDP socket. Ask starts a query, receives and checks the request, sends whatever its delegate
 * makes of it and hands back the task of the query. Reply builds a good packet and Echoing ties it
 * to a request; the tests spoil one or the other. A result of 0 stands for no time, and failures
 * are read from the shared log.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using Pomvale.Desktop.Services;
using Pomvale.Driver.Processes;

namespace Pomvale.Tests.Desktop;

public sealed class SntpServersTests
{
    /// <summary>
    /// Seconds since 1900, as NTP counts them. It lies above 2^31, so it is read in the era before
    /// 2036 and comes back as Today * 1000 milliseconds.
    /// </summary>
    const uint Today = 4_000_000_000;

    readonly RecordingLog log = new();

    [FactNeeding("chronyd")]
    public async Task A_real_server_tells_the_time()
    {
        using var server = new LocalTimeServer();

        var before = DateTime.UtcNow;
        // The result counts milliseconds from 1900. A failed query gives 0, and so the year 1900,
        // which the range below rejects.
        var time = new DateTime(1900, 1, 1).AddMilliseconds(await new SntpServers(log).NtpTime(server.Address));

        Assert.InRange(time, before.AddSeconds(-1), DateTime.UtcNow.AddSeconds(1));
    }

    /// <summary>
    /// The fraction counts 2^-32 seconds: 2^31 is 500 ms, and uint.MaxValue is cut to 999 ms, not
    /// rounded up. Seconds below 2^31 belong to the next era and gain 2^32, so 5 becomes
    /// 4,294,967,301. A fraction of 1 adds no millisecond but keeps the timestamp from being all
    /// zero, which means no time and gives 0.
    /// </summary>
    [Theory]
    [InlineData(Today, 1u << 31, 4_000_000_000_500)]
    [InlineData(Today, uint.MaxValue, 4_000_000_000_999)]
    [InlineData(1u << 31, 0, 2_147_483_648_000)]
    [InlineData(5, 0, 4_294_967_301_000)] // Five seconds into the era after 2036.
    [InlineData(0, 1, 4_294_967_296_000)]
    [InlineData(0, 0, 0)]
    public async Task The_time_is_the_transmit_timestamp_in_whole_milliseconds(uint seconds, uint fraction, double expected)
    {
        Assert.Equal(expected, await Ask(IPAddress.Loopback, Reply(seconds, fraction)));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// The header byte holds the leap indicator in two bits, then version and mode in three each.
    /// 0x1C is version 3 and mode 4, a server; 0x1B has mode 3, a client; 0xDC has leap indicator
    /// 3. The stratum counts from 1 to 15, so 0 and 16 are the values just outside.
    /// </summary>
    [Theory]
    [InlineData(68, 0x64, 15, true)] // Longer, of version 4, and with a leap second ahead.
    [InlineData(47, 0x1C, 2, false)]
    [InlineData(48, 0x1B, 2, false)] // A client's packet.
    [InlineData(48, 0x1C, 0, false)]
    [InlineData(48, 0x1C, 16, false)]
    [InlineData(48, 0xDC, 2, false)] // Not synchronised.
    public async Task Only_a_whole_reply_of_a_synchronised_server_counts(int length, byte header, byte stratum, bool counts)
    {
        var reply = Reply(Today, 0);
        (reply[0], reply[1]) = (header, stratum);
        // A length of 47 cuts off the last byte of the transmit timestamp, and 68 appends zeros
        // after it.
        Array.Resize(ref reply, length);

        Assert.Equal(counts ? Today * 1000.0 : 0, await Ask(IPAddress.Loopback, reply));
    }

    /// <summary>How a server on loopback answers a request, and whether the game should take the time from it.</summary>
    static readonly Dictionary<string, (Func<byte[], byte[]> Answer, bool Counts)> Answers = new()
    {
        ["with noise whose first bytes look like a reply"] = (_ => [0x24, 2, .. Noise(46)], false),
        ["without echoing the request"] = (_ => Reply(Today, 0), false),
        ["echoing another request"] = (request => Echoing(request, Reply(Today, 0), change: 1), false),
        ["echoing the request"] = (request => Echoing(request, Reply(Today, 0)), true),
    };

    /// <summary>
    /// The cases go by name, and the test looks the delegates up, because a test runner can show
    /// and serialise a string but not a delegate.
    /// </summary>
    public static TheoryData<string> AnswerNames => [.. Answers.Keys];

    [Theory]
    [MemberData(nameof(AnswerNames))]
    public async Task Only_a_reply_that_echoes_its_request_counts(string answer)
    {
        var (reply, counts) = Answers[answer];

        Assert.Equal(counts ? Today * 1000.0 : 0, await Ask(IPAddress.Loopback, reply));
    }

    [Fact]
    public async Task A_late_reply_to_an_earlier_request_does_not_count()
    {
        byte[]? first = null;
        // The assignment both keeps the packet and sends it. The query must succeed here, or the
        // refusal below would prove nothing about lateness.
        Assert.NotEqual(0, await Ask(IPAddress.Loopback, request => first = Echoing(request, Reply(Today, 0))));

        // The same bytes echo the first request, whose random timestamp differs from that of the
        // second.
        Assert.Equal(0, await Ask(IPAddress.Loopback, _ => first!));
    }

    [Fact]
    public async Task Each_request_has_a_transmit_timestamp_of_its_own_that_tells_nothing_of_the_clock()
    {
        var seconds = new List<byte[]>();
        // Bytes 40 to 43 are the seconds of the transmit timestamp. Two queries in quick
        // succession would usually share them if they came from the clock.
        for (var time = 1; time <= 2; time++)
            await Ask(IPAddress.Loopback, request => { seconds.Add(request[40..44]); return Echoing(request, Reply(Today, 0)); });

        Assert.NotEqual(seconds[0], seconds[1]);
    }

    [Fact]
    public async Task A_server_is_reached_over_the_family_of_its_address()
    {
        // Binding to ::1 fails on a machine without IPv6, so the test then makes do with IPv4.
        var hasIPv6 = NetworkInterface.GetAllNetworkInterfaces()
            .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses)
            .Any(unicast => unicast.Address.Equals(IPAddress.IPv6Loopback));

        Assert.NotEqual(0, await Ask(hasIPv6 ? IPAddress.IPv6Loopback : IPAddress.Loopback, Reply(Today, 0)));
    }

    [Fact]
    public async Task Silence_and_a_senseless_address_each_give_no_time_and_two_log_lines()
    {
        Assert.Equal(0, await Ask(IPAddress.Loopback, reply: null));
        Assert.Equal(0, await new SntpServers(log).NtpTime("no such:thing"));

        // Each failure logs a fixed message and then a line that only has to be non-empty, as its
        // wording may depend on the system.
        Assert.True(log.Lines is ["Could not get NTP time", not "", "Could not get NTP time", not ""]);
    }

    /// <summary>
    /// A port is plain digits from 1 to 65535, so 0, 65536 and +1 fail. Several colons are fine in
    /// a bare IPv6 address, which then has no port, but not in host:1:2.
    /// </summary>
    [Theory]
    [InlineData(true, "0.pool.ntp.org", "localhost:12300", "127.0.0.1:65535", "::1", "2001:db8::123", "[::1]", "[::1]:123")]
    [InlineData(false, "", ":123", "host:", "host:0", "host:65536", "host:+1", "host:1:2", "two words", "[::1]:x", "udp://host")]
    public void An_address_is_a_host_and_perhaps_a_port(bool valid, params string[] addresses) =>
        Assert.All(addresses, address => Assert.Equal(valid, SntpServers.IsValidAddress(address)));

    /// <summary>
    /// Builds a 48-byte packet of version 3 and stratum 2 from a server. The transmit timestamp
    /// starts at byte 40, big-endian, with the seconds in its upper 32 bits. The originate
    /// timestamp stays zero until Echoing fills it in.
    /// </summary>
    static byte[] Reply(uint seconds, uint fraction)
    {
        byte[] reply = [0x1C, 2, .. new byte[46]];
        BinaryPrimitives.WriteUInt64BigEndian(reply.AsSpan(40), (ulong)seconds << 32 | fraction);
        return reply;
    }

    /// <summary>The reply with the request's transmit timestamp as its originate timestamp, as a server sends it.</summary>
    /// <param name="change">Added to the echoed value, to answer some other request.</param>
    static byte[] Echoing(byte[] request, byte[] reply, ulong change = 0)
    {
        // The request's bytes 40 to 47 go to bytes 24 to 31 of the reply. The given array is
        // changed in place and returned, not copied.
        BinaryPrimitives.WriteUInt64BigEndian(reply.AsSpan(24), BinaryPrimitives.ReadUInt64BigEndian(request.AsSpan(40)) + change);
        return reply;
    }

    static byte[] Noise(int length)
    {
        var noise = new byte[length];
        // The fixed seed gives the same noise in each run, so the outcome does not hang on luck.
        new Random(180).NextBytes(noise);
        return noise;
    }

    /// <summary>Plays the server for one query, and checks the request. The reply echoes it.</summary>
    Task<double> Ask(IPAddress address, byte[]? reply) =>
        Ask(address, reply is null ? null : request => Echoing(request, reply));

    /// <summary>Plays the server on loopback for one query, and checks the request.</summary>
    /// <param name="answer">Makes the reply from the request; without it there is none.</param>
    Task<double> Ask(IPAddress address, Func<byte[], byte[]>? answer)
    {
        // Port 0 lets the system pick a free port, which the query then learns from LocalEndPoint.
        using var server = new UdpClient(new IPEndPoint(address, 0));
        // If no request comes, Receive throws after 90 seconds instead of blocking the test run
        // for good.
        server.Client.ReceiveTimeout = 90_000;
        // Not awaited here, because the reply is only sent further down: awaiting now would wait
        // for a packet that cannot come yet.
        var time = new SntpServers(log).NtpTime(server.Client.LocalEndPoint!.ToString()!);

        IPEndPoint? client = null;
        var request = server.Receive(ref client);
        // Its transmit timestamp is random, and is all of it that is not fixed.
        Assert.Equal([0x1B, .. new byte[39]], request[..40]);
        Assert.Equal((48, true), (request.Length, request.AsSpan(40).ContainsAnyExcept((byte)0)));
        if (answer is not null)
            server.Send(answer(request), client);
        // The query may still be running when the socket closes, which does no harm, as the reply
        // has already been sent.
        return time;
    }
}

using System.Buffers.Binary;
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using Pomvale.Desktop.Services;
using Pomvale.Driver.Processes;

namespace Pomvale.Tests.Desktop;

public sealed class SntpServersTests
{
    const uint Today = 4_000_000_000;

    readonly RecordingLog log = new();

    [FactNeeding("chronyd")]
    public async Task A_real_server_tells_the_time()
    {
        using var server = new LocalTimeServer();

        var before = DateTime.UtcNow;
        var time = new DateTime(1900, 1, 1).AddMilliseconds(await new SntpServers(log).NtpTime(server.Address));

        Assert.InRange(time, before.AddSeconds(-1), DateTime.UtcNow.AddSeconds(1));
    }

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
        Array.Resize(ref reply, length);

        Assert.Equal(counts ? Today * 1000.0 : 0, await Ask(IPAddress.Loopback, reply));
    }

    [Fact]
    public async Task A_server_is_reached_over_the_family_of_its_address()
    {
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

        Assert.True(log.Lines is ["Could not get NTP time", not "", "Could not get NTP time", not ""]);
    }

    [Theory]
    [InlineData(true, "0.pool.ntp.org", "localhost:12300", "127.0.0.1:65535", "::1", "2001:db8::123", "[::1]", "[::1]:123")]
    [InlineData(false, "", ":123", "host:", "host:0", "host:65536", "host:+1", "host:1:2", "two words", "[::1]:x", "udp://host")]
    public void An_address_is_a_host_and_perhaps_a_port(bool valid, params string[] addresses) =>
        Assert.All(addresses, address => Assert.Equal(valid, SntpServers.IsValidAddress(address)));

    static byte[] Reply(uint seconds, uint fraction)
    {
        byte[] reply = [0x1C, 2, .. new byte[46]];
        BinaryPrimitives.WriteUInt64BigEndian(reply.AsSpan(40), (ulong)seconds << 32 | fraction);
        return reply;
    }

    /// <summary>Plays the server for one query, and checks the request.</summary>
    Task<double> Ask(IPAddress address, byte[]? reply)
    {
        using var server = new UdpClient(new IPEndPoint(address, 0));
        server.Client.ReceiveTimeout = 90_000;
        var time = new SntpServers(log).NtpTime(server.Client.LocalEndPoint!.ToString()!);

        IPEndPoint? client = null;
        Assert.Equal([0x1B, .. new byte[47]], server.Receive(ref client));
        if (reply is not null)
            server.Send(reply, client);
        return time;
    }
}

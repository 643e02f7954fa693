using System.Buffers.Binary;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using Pomvale.Game.Services;

namespace Pomvale.Desktop.Services;

/// <summary>Asks time servers over SNTP (RFC 4330).</summary>
public sealed class SntpServers(ILogger log) : ITimeServers
{
    const ushort DefaultPort = 123;
    const int ReplyTimeoutMilliseconds = 1000;
    const int PacketSize = 48;
    const int OriginateTimeOffset = 24;
    const int TransmitTimeOffset = 40;

    /// <summary>No leap warning, version 3, client mode.</summary>
    const byte RequestHeader = 0x1B;
    const int ServerMode = 4;
    const int UnsynchronisedLeap = 3;
    const int UnsynchronisedStratum = 16;

    /// <summary>Whether it has the form HOST[:PORT]. An IPv6 address needs brackets only if a port follows.</summary>
    public static bool IsValidAddress(string server) => Split(server) is not null;

    public Task<double> NtpTime(string server) => Task.Run(() =>
    {
        try
        {
            var request = Request();
            return TimeIn(Ask(server, request), request);
        }
        catch (Exception e)
        {
            log.LogWarning("Could not get NTP time");
            log.LogWarning("{Reason}", e.Message);
            return 0;
        }
    });

    // The socket's own time-out, unlike a timer, can't overtake a reply that has already arrived on a busy machine.
    static ReadOnlySpan<byte> Ask(string server, byte[] request)
    {
        var (host, port) = Split(server) ?? throw new FormatException($"'{server}' is not of the form HOST[:PORT].");
        var address = Dns.GetHostAddresses(host).First();
        using var socket = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
        socket.ReceiveTimeout = ReplyTimeoutMilliseconds;
        socket.Connect(address, port);

        socket.Send(request);

        // A reply may carry extensions, and Windows refuses a datagram that does not fit.
        var reply = new byte[2048];
        return reply.AsSpan(0, socket.Receive(reply));
    }

    // A server echoes the transmit timestamp of the request in its reply. A random one tells nothing of this clock, and
    // is a value that a datagram which is not the answer to this very request can only guess.
    static byte[] Request()
    {
        var request = new byte[PacketSize];
        request[0] = RequestHeader;
        RandomNumberGenerator.Fill(request.AsSpan(TransmitTimeOffset));
        return request;
    }

    static double TimeIn(ReadOnlySpan<byte> reply, ReadOnlySpan<byte> request)
    {
        if (reply.Length < PacketSize)
            return 0;
        var (leap, mode, stratum) = (reply[0] >> 6, reply[0] & 7, reply[1]);
        if (mode != ServerMode || leap == UnsynchronisedLeap || stratum is 0 or >= UnsynchronisedStratum)
            return 0;
        if (!reply.Slice(OriginateTimeOffset, 8).SequenceEqual(request[TransmitTimeOffset..]))
            return 0;

        ulong seconds = BinaryPrimitives.ReadUInt32BigEndian(reply[TransmitTimeOffset..]);
        ulong fraction = BinaryPrimitives.ReadUInt32BigEndian(reply[(TransmitTimeOffset + 4)..]);
        if (seconds == 0 && fraction == 0)
            return 0;

        // The 32 bits run out in 2036, so what looks like a time before 1968 is one after that.
        if (seconds < 1UL << 31)
            seconds += 1UL << 32;
        return seconds * 1000 + ((fraction * 1000) >> 32);
    }

    static (string Host, int Port)? Split(string server)
    {
        var (host, port) = (server, DefaultPort);
        var colon = server.LastIndexOf(':');
        if (colon > 0 && (colon == server.IndexOf(':') || server[colon - 1] == ']'))
        {
            host = server[..colon];
            if (!ushort.TryParse(server[(colon + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out port) || port == 0)
                return null;
        }
        return Uri.CheckHostName(host) == UriHostNameType.Unknown ? null : (host, port);
    }
}

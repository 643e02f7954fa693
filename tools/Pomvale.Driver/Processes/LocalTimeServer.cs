/*
 * Runs chronyd as a child process on a free loopback port, with its pid file in a temporary
 * folder. The constructor returns only once the server has answered a query, so Address can be
 * used at once.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Pomvale.Desktop.Services;

namespace Pomvale.Driver.Processes;

/// <summary>A real time server on loopback. It tells this machine's time and never sets it.</summary>
public sealed class LocalTimeServer : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly ChildProcess server;

    public LocalTimeServer()
    {
        var port = FreePort();
        Address = $"127.0.0.1:{port}";
        server = new ChildProcess(ChildProcess.Locate("chronyd") ?? "chronyd",
        [
            "-d", "-x", "-U", "-u", Environment.UserName,
            $"port {port}", "bindaddress 127.0.0.1", "allow 127.0.0.1", "local stratum 8",
            "cmdport 0", "bindcmdaddress /", $"pidfile {folder.PathOf("pid")}",
        ]);

        try
        {
            var client = new SntpServers(NullLogger.Instance);
            // A time of 0 counts as no answer yet. Checking for an exit as well ends the wait
            // early if chronyd fails to start.
            Patience.Until(() => server.HasExited || client.NtpTime(Address).Result != 0, "chronyd to answer");
            if (server.HasExited)
                throw new InvalidOperationException($"chronyd ended with {server.WaitForExit()}: {string.Join(' ', server.Errors)}");
        }
        catch
        {
            // The caller gets no object to dispose when a constructor throws.
            Dispose();
            throw;
        }
    }

    /// <summary>As HOST:PORT.</summary>
    public string Address { get; }

    public void Dispose()
    {
        // The process goes first, as its pid file lies in the folder.
        server.Dispose();
        folder.Dispose();
    }

    static int FreePort()
    {
        // Port 0 lets the system choose; disposing the probe frees the port for chronyd.
        using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
    }
}

using System.Net;
using System.Net.Sockets;

namespace Tervalon.Window.Tests;

/// <summary>What the real executable sends over the network, seen from the operating system.</summary>
public sealed class ReportWindowTests
{
    /// <summary>The tables of the kernel that list the sockets of the internet protocols.</summary>
    private static readonly string[] SocketTables = ["tcp", "tcp6", "udp", "udp6"];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_reports_leave_the_game_only_for_an_address_that_was_given(bool isGiven)
    {
        // It takes connections and never answers, so a report sent to it stays on its way.
        using var server = new TcpListener(IPAddress.Loopback, port: 0);
        server.Start();
        using var desk = new Desk();
        string[] options = isGiven ? ["--report-url", $"http://{server.LocalEndpoint}/"] : [];
        using var game = desk.StartGame(options);

        // The start reports and the first heartbeat leave while the campus loads.
        game.AwaitCampus();
        Thread.Sleep(TimeSpan.FromSeconds(1));

        Assert.Equal(isGiven, InternetSocketsOf(game.Id).Count > 0);
    }

    private static List<string> InternetSocketsOf(int process)
    {
        var held = Directory
            .GetFiles($"/proc/{process}/fd")
            .Select(descriptor => new FileInfo(descriptor).LinkTarget ?? "")
            .Where(target => target.StartsWith("socket:[", StringComparison.Ordinal))
            .Select(target => target["socket:[".Length..^1])
            .ToHashSet();
        return
        [
            .. SocketTables
                .SelectMany(table => File.ReadLines($"/proc/{process}/net/{table}").Skip(1))
                .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[9])
                .Where(held.Contains),
        ];
    }
}

/*
 * Checks how the game learns the player's city from a web service and how it tells work days from
 * weekends. The lookup tests run a real listener on the loopback address, hand its address to the
 * game as a setting, and play the server by hand. The lookup finishes in real time while the game
 * only moves when stepped, so Finish alternates the two until the service reports it is done.
 * Errors are tolerated by these playthroughs and read from their log.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmora.Tests;

public class RegionTests
{
    const string Beijing = """{"code":200,"data":{"city":"北京市","server_time":1}}""";

    /// <summary>
    /// A field of the wrong kind is logged but spoils nothing else: a code given as text still
    /// leaves the city restricted. The city must match in full, so the name without its last
    /// character does not count.
    /// </summary>
    [Theory]
    [InlineData(200, Beijing, 0, true, "")]
    [InlineData(200, "\uFEFF" + Beijing, 0, true, "")]
    [InlineData(200, """{"code":"200","data":{"city":"北京市","ip":[1]}}""", 0, true, "code, data.ip")]
    [InlineData(200, """{"data":{"city":"北京"}}""", 0, false, "")]
    [InlineData(200, """{"data":{"city":5}}""", 0, false, "data.city")]
    [InlineData(200, """{"data":null}""", 0, false, "data")]
    [InlineData(200, "<html>", 0, false, "Failed")]
    [InlineData(500, Beijing, 0, false, "Failed")]
    [InlineData(200, Beijing, 100_000, false, "Failed")]
    public async Task Only_an_answer_naming_a_restricted_city_counts_and_what_cannot_be_read_is_logged(int status, string body,
        int padding, bool restricted, string logged)
    {
        using var server = Listen();
        using var play = Launch($"http://{server.LocalEndpoint}");
        var service = AreaAdMgr.Ins(play.Scene);
        // Long enough that a slow machine cannot turn an answer into a timeout.
        service.Patience = TimeSpan.FromMinutes(5);
        service.CreateInstance();
        // The second call must not send another request; the Pending check at the end would see
        // its connection.
        service.CreateInstance();
        using (var client = await server.AcceptTcpClientAsync())
        {
            using var reader = new StreamReader(client.GetStream());
            Assert.Equal("GET /getIp HTTP/1.1", await reader.ReadLineAsync());
            // Trailing spaces keep the JSON valid, so the padded case can fail only by its size.
            byte[] content = Encoding.UTF8.GetBytes(body + new string(' ', padding));
            byte[] head = Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: {content.Length}\r\n\r\n");
            await client.GetStream().WriteAsync((byte[])[.. head, .. content]);
            // Awaited while the client is still open, so the connection is not closed before the
            // answer has been read.
            await Finish(play);
        }
        string[] failures = [.. play.Errors.Where(error => error.StartsWith("Failed to get city address: ")).Select(_ => "Failed")];
        string[] unread = [.. play.Warnings.Select(warning => warning.Replace("The city address answer has fields that could not be read: ", ""))];
        // Messages are cut down to "Failed" or the bare field names, so an extra or missing entry
        // changes the joined text.
        Assert.Equal((restricted, logged), (service.是禁区, string.Join("; ", [.. failures, .. unread])));
        Assert.False(server.Pending());
    }

    [Fact]
    public async Task A_silent_service_is_given_up_on_while_the_game_goes_on()
    {
        using var server = Listen();
        using var play = Launch($"http://{server.LocalEndpoint}");
        AreaAdMgr.Ins(play.Scene).Patience = TimeSpan.FromMilliseconds(200);
        AreaAdMgr.Ins(play.Scene).RequestAdress();
        // The connection is never accepted or answered, so only Patience can end this lookup.
        await Finish(play);
        Assert.Single(play.Errors);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("http://region.example", 1)]
    public async Task Nothing_is_sent_without_a_host_or_in_the_clear(string? host, int refusals)
    {
        using var play = Launch(host);
        AreaAdMgr.Ins(play.Scene).RequestAdress();
        await Finish(play);
        Assert.Equal(refusals, play.Errors.Count);
        Assert.All(play.Errors, error => Assert.Contains("HTTPS", error));
    }

    /// <summary>
    /// The first case is a Sunday that counts as both work day and weekend, the second a Tuesday
    /// that is neither. The last two follow the ordinary week.
    /// </summary>
    [Theory]
    [InlineData("2024-02-04", true, true)]
    [InlineData("2024-10-01", false, false)]
    [InlineData("2024-11-02", false, true)]
    [InlineData("2025-01-01", true, false)]
    public void The_calendar_overrules_the_week(string date, bool workDay, bool weekend)
    {
        // The clock is read as China time, so this is noon of that date in whatever zone the test runs.
        var now = DateTime.Parse(date).AddHours(12 + 8) - TimeZoneInfo.Local.BaseUtcOffset;
        using var play = new Playthrough(_ => { }, Playthrough.Defaults with { WallClock = _ => now });
        var service = AreaAdMgr.Ins(play.Scene);
        service.RequestSpecialDay();
        Assert.Equal((workDay, weekend), (service.IsWorkDay(), service.IsWeekend()));
    }

    static TcpListener Listen()
    {
        // Port 0 lets the system pick a free one, which LocalEndpoint then reports.
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        return server;
    }

    static Playthrough Launch(string? host) =>
        new(_ => { }, Playthrough.Defaults with { Setting = _ => host }) { ToleratesErrors = true };

    static async Task Finish(Playthrough play)
    {
        // There is no limit here; the service's Patience is what ends a lookup that gets no
        // answer.
        while (AreaAdMgr.Ins(play.Scene).IsLookingUp)
        {
            await Task.Delay(5);
            play.Step();
        }
    }
}

/*
 * Finds out whether the device is in a restricted city, and has the built-in calendar read as
 * well. CreateInstance starts both. The request runs on a pool thread while a scene routine waits
 * for it, so the game is not held up; the routine then has the answer parsed and compares its city
 * with the list. A failed request or an unreadable answer is logged and leaves 是禁区 false, so false
 * can also mean that nothing is known.
 */
using System.Text.Json;

namespace Velmora;

/// <summary>
/// Asks the publisher's service, once per launch, which city the device is in. With no service set, nothing is sent.
/// </summary>
public sealed partial class AreaAdMgr : Component
{
    /// <summary>The setting that names the service's host, with a port if it needs one.</summary>
    public const string HostSetting = "VELMORA_REGION_HOST";

    const string LookupPath = "/getIp";
    const int LongestAnswer = 16 * 1024;

    /// <summary>
    /// Compared as whole strings, so an answer of "北京" without the final "市" does not match.
    /// </summary>
    static readonly string[] RestrictedCities =
    [
        "北京市", "上海市", "广州市", "深圳市", "重庆市", "南京市", "厦门市", "杭州市", "西安市",
        "武汉市", "合肥市", "成都市", "长沙市", "福州市", "东莞市", "天津市", "苏州市", "郑州市",
    ];

    /// <summary>The device is in one of the restricted cities.</summary>
    public bool 是禁区;

    /// <summary>The lookup has been started.</summary>
    public bool 禁区判断;

    /// <summary>How long the whole answer may take.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// False before the lookup as well as after it; the verdict is written in the same routine step
    /// that clears it.
    /// </summary>
    public bool IsLookingUp { get; private set; }

    public static AreaAdMgr Ins(Scene scene) => MyHelper.Create<AreaAdMgr>(scene);

    public void CreateInstance()
    {
        RequestAdress();
        RequestSpecialDay();
    }

    public void RequestAdress()
    {
        // The flag is set even when no host is named, so later calls on this instance do not look
        // at the setting again.
        if (!禁区判断 && Game.Launch.Setting(HostSetting) is { Length: > 0 } host)
            StartRoutine(LookingUp(host));
        禁区判断 = true;
    }

    /// <summary>Always HTTPS, except that a service on this very machine may be named with "http://".</summary>
    static Uri AddressOf(string host)
    {
        // The leading slash of the path replaces any path in the setting: "name:8443/x" is asked
        // for /getIp on port 8443.
        var address = new Uri(new Uri(host.Contains("://") ? host : $"https://{host}"), LookupPath);
        bool safe = address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback);
        return safe ? address : throw new UriFormatException($"{HostSetting} must name an HTTPS host");
    }

    static async Task<byte[]> Fetch(string host, TimeSpan patience)
    {
        var address = AddressOf(host);
        // A redirect could lead to an address that AddressOf has not checked, so it is not
        // followed and fails the status check below.
        using var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback };
        using var client = new HttpClient(handler) { Timeout = patience, MaxResponseContentBufferSize = LongestAnswer };
        // GetAsync buffers the body before it returns, so the timeout and the size limit cover the
        // whole answer, not just its headers.
        using var response = await client.GetAsync(address);
        return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
    }

    /// <summary>The answer as far as it can be read: a field of the wrong kind is left empty and named in the log.</summary>
    AddressResponseBody? Read(byte[] answer)
    {
        // JsonDocument rejects bytes that start with a byte order mark, so one is skipped.
        ReadOnlySpan<byte> byteOrderMark = [0xEF, 0xBB, 0xBF];
        int start = answer.AsSpan().StartsWith(byteOrderMark) ? byteOrderMark.Length : 0;
        // Declared outside the try so that the finally block can report it on the early return
        // too.
        List<string> unreadable = [];
        try
        {
            using var document = JsonDocument.Parse(answer.AsMemory(start));
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                throw new JsonException("it is no JSON object");
            long code = Number(root, "code", "code") ?? 0;
            // Checked before the cast, which would otherwise wrap: 3000000000 becomes 0 and is
            // named in the log.
            if (code is < int.MinValue or > int.MaxValue)
            {
                unreadable.Add("code");
                code = 0;
            }
            if (!root.TryGetProperty("data", out var data) || data.ValueKind != JsonValueKind.Object)
            {
                unreadable.Add("data");
                return new AddressResponseBody((int)code, null);
            }
            var place = new AddressData(Text(data, "country"), Text(data, "province"), Text(data, "city"), Text(data, "ip"),
                Number(data, "server_time", "data.server_time") ?? 0);
            return new AddressResponseBody((int)code, place);
        }
        catch (JsonException failure)
        {
            Log.Error($"Failed to get city address: the answer could not be read ({failure.Message})");
            return null;
        }
        finally
        {
            if (unreadable.Count > 0)
                Log.Warning($"The city address answer has fields that could not be read: {string.Join(", ", unreadable)}");
        }

        string? Text(JsonElement data, string name)
        {
            if (!data.TryGetProperty(name, out var field) || field.ValueKind == JsonValueKind.Null)
                return null;
            if (field.ValueKind == JsonValueKind.String)
                return field.GetString();
            unreadable.Add($"data.{name}");
            return null;
        }

        // Missing and null give null silently; text, a fraction such as 1.5 or a number beyond 64
        // bits is also noted as unreadable.
        long? Number(JsonElement owner, string name, string shownAs)
        {
            if (!owner.TryGetProperty(name, out var field) || field.ValueKind == JsonValueKind.Null)
                return null;
            if (field.ValueKind == JsonValueKind.Number && field.TryGetInt64(out long number))
                return number;
            unreadable.Add(shownAs);
            return null;
        }
    }

    IEnumerable<Wait> LookingUp(string host)
    {
        IsLookingUp = true;
        // AddressOf runs inside the task, so a bad host setting ends up in the log below instead
        // of breaking the routine.
        var request = Task.Run(() => Fetch(host, Patience));
        yield return Wait.Until(() => request.IsCompleted);
        IsLookingUp = false;
        // A timeout cancels the task, which then has no Exception; hence the fallback text.
        if (!request.IsCompletedSuccessfully)
            Log.Error($"Failed to get city address: {request.Exception?.InnerException?.Message ?? "the service took too long"}");
        else if (Read(request.Result)?.data?.city is { } city)
            是禁区 = RestrictedCities.Contains(city);
    }

    public sealed record AddressResponseBody(int code, AddressData? data);

    public sealed record AddressData(string? country, string? province, string? city, string? ip, long server_time);
}

using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Services;

/// <summary>
/// Posts a JSON body to a game server and hands the reply text to a callback. The game has no server: no address
/// is built in, nothing in the game posts, and a post without an address set by <see cref="Sign(string)"/> fails at
/// once without touching the network. Bodies and replies are never logged, only where a request went and how
/// it ended, as a body may carry a player's data.
/// </summary>
public class QORVWebRequest : CSingletonMono<QORVWebRequest>
{
    /// <summary>The base address every request starts with; none until a tool sets one.</summary>
    public static string httpUrl = "";

    /// <summary>What carries the requests; a test puts its own, the default is the system's.</summary>
    public static HttpMessageHandler? Handler;

    static QORVWebRequest() => EngineHost.OnReset(() =>
    {
        httpUrl = "";
        Handler = null;
    });

    private static readonly JsonSerializerOptions FieldsByName = new() { IncludeFields = true };

    public static void Sign(string url) => httpUrl = url;

    /// <summary>Nothing to do: asking for the instance makes the client.</summary>
    public override void Sign() { }

    public static void Log(string str) => Hexhall.Engine.Log.Info("##QORVHttp==> " + str);

    /// <summary>Posts <paramref name="t"/> as JSON to the base address followed directly by <paramref name="action"/>; returns at once.</summary>
    public void PostRequest<T>(string action, T t, Action<string?>? Callback) =>
        StartCoroutine(PostRequest(httpUrl + action, JsonSerializer.Serialize(t, FieldsByName), Callback));

    /// <summary>The posting routine: the reply text goes to <paramref name="Callback"/>, or null after any error.</summary>
    public IEnumerator PostRequest(string URL, string jsonString, Action<string?>? Callback)
    {
        if (!Uri.TryCreate(URL, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log("请求错误：no server address is set");
            Callback?.Invoke(null);
            yield break;
        }
        var body = Encoding.UTF8.GetBytes(jsonString);
        // The address without its query: the query may carry what the body would.
        var where = uri.GetLeftPart(UriPartial.Path);
        Log("开始请求数据：请求地址是:" + where + ",请求数据是:" + body.Length.ToString(CultureInfo.InvariantCulture) + " bytes");
        var request = Send(uri, body);
        while (!request.IsCompleted) yield return null;
        var (ok, reply, error) = request.Result;
        if (!ok)
        {
            Log("请求错误：" + error);
            Callback?.Invoke(null);
            yield break;
        }
        if (Callback is null) yield break;
        Log("请求完成！接收消息：" + (reply?.Length ?? 0).ToString(CultureInfo.InvariantCulture) + " characters");
        Callback(reply);
    }

    private static async Task<(bool Ok, string? Reply, string? Error)> Send(Uri uri, byte[] body)
    {
        try
        {
            using var client = Handler is null ? new HttpClient() : new HttpClient(Handler, disposeHandler: false);
            // Raw bytes with no header of their own, as the server expects.
            using var content = new ByteArrayContent(body);
            using var response = await client.PostAsync(uri, content).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
                return (false, null, "HTTP " + ((int)response.StatusCode).ToString(CultureInfo.InvariantCulture));
            return (true, await response.Content.ReadAsStringAsync().ConfigureAwait(false), null);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException)
        {
            return (false, null, e.Message);
        }
    }
}

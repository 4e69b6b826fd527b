using System.Text.Json;

namespace Hexhall.DevTools;

/// <summary>The test login's body; its member is named as the server reads it.</summary>
public sealed class LoginRequest
{
    public string openID = "";
}

/// <summary>A test event's body.</summary>
public sealed class EventRequest
{
    public int playerID;
    public int eventType;
    public int eventData;
}

public static class TestRequests
{
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    /// <summary>A request as JSON, member names as the fields are named.</summary>
    public static string Json<T>(T request) => JsonSerializer.Serialize(request, Fields);
}

using Hexhall.Engine;

namespace Hexhall.Services;

using Hexhall.Framework;

public partial class SDKManager : Singleton<SDKManager>
{
    /// <summary>The generic analytics channel: every event is logged with its key and value.</summary>
    public static void SendEvent(E_EventAnalysis eventName, string parameterName, string parameterValue)
    {
        Log.Info(string.Format("LogCat开始广播事件:::事件=>{0}，键=>{1}，值=>{2}", eventName, parameterName, parameterValue));
    }

    /// <summary>Creates the analytics event object and starts the SDKs.</summary>
    public void Init() { }
}

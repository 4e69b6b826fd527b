using Hexhall.Engine;

namespace Hexhall.Services;

using Hexhall.Framework;

public partial class SDKManager : Singleton<SDKManager>
{
    /// <summary>Stand-in: the generic analytics channel only logs every event with its key and value; nothing is sent.</summary>
    public static void SendEvent(E_EventAnalysis eventName, string parameterName, string parameterValue)
    {
        Log.Info(string.Format("LogCat开始广播事件:::事件=>{0}，键=>{1}，值=>{2}", eventName, parameterName, parameterValue));
    }

    /// <summary>Stand-in: starts no SDK; it will create the analytics event object and start the SDKs.</summary>
    public void Init() { }
}

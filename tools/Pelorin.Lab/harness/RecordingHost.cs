namespace Pelorin.Lab;

/// <summary>A native side that shows nothing: it notes each call, and calls back only when it is told to.</summary>
public sealed class RecordingHost : IHost
{
    Action<string, string>? callBack;

    public string supportMailAddress => "support@example.com";
    public bool CoversGame => false;
    public bool IsDebug { get; set; }
    public bool HasVideo { get; set; } = true;

    /// <summary>Each call's method and arguments, joined by spaces.</summary>
    public List<string> Calls { get; } = [];

    public void Connect(Action<string, string> callBack) => this.callBack = callBack;

    public void CallBack(string name, string text = "") => callBack?.Invoke(name, text);

    public int Call(string method, params string[] arguments)
    {
        if (method == "zynGetDebug") return IsDebug ? 1 : 0;
        if (method == "hasVideo") return HasVideo ? 1 : 0;
        Calls.Add(string.Join(' ', [method, .. arguments]));
        return 0;
    }
}

namespace Zindar.Game.Services;

/// <summary>The way to a phone's own classes.</summary>
public interface IPhoneBridge
{
    /// <summary>Creates an instance of a native class, without arguments.</summary>
    IPhoneObject Create(string className);

    /// <param name="answer">Called on the main thread, at once or later, with the id and whether tracking is on.</param>
    /// <returns>False when the phone refuses to start the request.</returns>
    bool RequestAdvertisingId(Action<string?, bool> answer);
}

public interface IPhoneObject
{
    /// <summary>Calls a native method that takes no arguments.</summary>
    T Ask<T>(string method);
}

public static class PhoneBridge
{
    /// <summary>Null on anything but a phone.</summary>
    public static IPhoneBridge? Current { get; set; }
}

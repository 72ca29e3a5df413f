namespace Zindar.Game.Framework;

public delegate void PavaReceiveNotificationHandler(string name, Dictionary<string, object?>? parameter);

/// <summary>
/// Named notifications with parameters. A registration belongs to the observer's class, not to the object, so a class
/// has at most one for each name. Main thread only, but for <see cref="Singleton{T}.Instance"/>.
/// </summary>
public class PavaNotificationCenter : Singleton<PavaNotificationCenter>
{
    const string MissingArgument = "observer or name or notificationHandler must not be null!";

    readonly Dictionary<string, OrderedDictionary<string, PavaReceiveNotificationHandler>> notifications = [];
    readonly List<string> NotificationUniqueKeys = [];

    public static string UniqueKeyFor(object observer, string name) => $"{observer.GetType().FullName}_{name}";

    public void AddNotification(object? observer, string? name, PavaReceiveNotificationHandler? notificationHandler)
    {
        if (observer is null || string.IsNullOrEmpty(name) || notificationHandler is null)
        {
            Log.Error(MissingArgument);
            return;
        }

        var key = UniqueKeyFor(observer, name);
        if (NotificationUniqueKeys.Contains(key))
        {
            Log.Error($"You had added '{name}' notification for observer {observer.GetType().FullName}");
            return;
        }

        NotificationUniqueKeys.Add(key);
        notifications.TryAdd(name, []);
        notifications[name].Add(key, notificationHandler);
    }

    public void RemoveNotification(object? observer, string? name)
    {
        if (observer is null || string.IsNullOrEmpty(name))
        {
            Log.Error(MissingArgument);
            return;
        }

        var key = UniqueKeyFor(observer, name);
        if (!NotificationUniqueKeys.Remove(key) || !notifications.TryGetValue(name, out var handlers))
            return;

        if (!handlers.Remove(key))
            Log.Warning("You should add a notification, before remove notification");
        if (handlers.Count == 0)
            notifications.Remove(name);
    }

    /// <summary>What the handlers add or remove counts from the next post. One that throws ends the post.</summary>
    public void PostNotification(string name, Dictionary<string, object?>? parameter = null)
    {
        foreach (var handler in notifications.GetValueOrDefault(name)?.Values.ToList() ?? [])
            handler(name, parameter);
    }
}

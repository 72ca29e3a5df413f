/*
 * Records behavior events, leaving out one whose once key OnceKey.Claim refuses.
 */
namespace Zindar.Game.Services;

public sealed class QeltBehaviorEventHandler()
    : QeltEventHandler<QeltBehaviorEventModel>(new QeltBehaviorEventSender(), triggerCount: 4)
{
    public void TrackBehaviorEvent(QeltBehaviorEventModel model, string? onceKey)
    {
        // Without a key, every call records.
        if (string.IsNullOrEmpty(onceKey) || OnceKey.Claim("Qelt_Behavior" + onceKey))
            mAddNewRecord(model);
    }
}

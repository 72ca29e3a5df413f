/*
 * Reads the switch from KeyValueStore on first use and answers from memory afterwards; a change
 * goes to both, and Haptic plays a pattern only while the switch is on.
 */
namespace Zindar.Game.Framework;

/// <summary>The player's vibration switch, which is on until they turn it off.</summary>
public static class VibrationControl
{
    const string s_VibrationStatusStoreKey = "VibrationStatusStoreKey";

    static bool s_VibrationStatus;
    static bool s_DidGetValue;

    public static bool GetVibrationStatus()
    {
        if (!s_DidGetValue)
            (s_VibrationStatus, s_DidGetValue) = (KeyValueStore.GetInt(s_VibrationStatusStoreKey, 1) == 1, true);
        return s_VibrationStatus;
    }

    public static void SaveVibrationStatus(bool vibrationStatus)
    {
        // Comparing through the getter loads the stored value first, so saving an unchanged
        // setting writes nothing.
        if (vibrationStatus == GetVibrationStatus())
            return;

        s_VibrationStatus = vibrationStatus;
        KeyValueStore.SetInt(s_VibrationStatusStoreKey, vibrationStatus ? 1 : 0);
    }

    public static void Haptic(HapticPattern pattern)
    {
        if (GetVibrationStatus())
            Haptics.Play(pattern);
    }
}

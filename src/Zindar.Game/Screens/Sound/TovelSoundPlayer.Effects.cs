/*
 * Ties moments of the game to named effect clips and plays them through the phone's sound pool. A
 * hook hands its clip name to PlayEffect, which checks CanPlaySound and then has the singleton
 * look up the pool's id in m_SoundIdList. PreloadAndroidNativeSound has to fill that table before
 * a clip can sound. CanPlaySound answers false, so the hooks stop at the check, while a direct
 * call to PlayNativeSound does not go through it.
 */
namespace Zindar.Game.Screens;

// One hook for each moment that has an effect sound. Effects are switched off: they would cover the song.
public sealed partial class TovelSoundPlayer
{
    /// <summary>
    /// The names double as file names: "button_click" is loaded from Sounds/button_click.mp3, so a
    /// renamed constant needs a renamed clip.
    /// </summary>
    public const string ButtonClick = "button_click";
    public const string StackJump = "stack_jump";
    public const string StackLand = "stack_land";
    public const string HitDifferentTovelAndAlive = "hit_different_color_alive";
    public const string HitDifferentTovelAndDie = "hit_different_color_die";
    public const string HitSameTovel = "hit_same_tovel";
    public const string HitCoin = "hit_coin";
    public const string GetCoinReward = "get_coin_reward";
    public const string PassLevelCelebration = "level_pass_celebration";

    const int PoolVoices = 5;

    static readonly string[] Effects =
    [
        ButtonClick, StackJump, StackLand, HitDifferentTovelAndAlive, HitDifferentTovelAndDie, HitSameTovel, HitCoin,
        GetCoinReward, PassLevelCelebration,
    ];

    /// <summary>Made by the first use of any member.</summary>
    static readonly ISoundPool? Pool;

    /// <summary>
    /// Maps an effect's name to its pool id. An entry stands from the load of the clip until its
    /// unload.
    /// </summary>
    readonly Dictionary<string, int> m_SoundIdList = [];

    /// <summary>
    /// ISoundPool.Create has to be set before this class is first used, for music as well as
    /// effects: the pool is made once, and a null stays null.
    /// </summary>
    static TovelSoundPlayer() => Pool = ISoundPool.Create?.Invoke(PoolVoices);

    /// <summary>Always off, whatever is stored.</summary>
    public static bool CanPlaySound
    {
        get => false;
        set => SaveSwitch("CanPlaySound", value);
    }

    public static void PlayButtonClick() => PlayEffect(ButtonClick);

    public static void PlayOnStackJump() => PlayEffect(StackJump);

    public static void PlayOnStackLand() => PlayEffect(StackLand);

    public static void PlayOnHitDifferentTovelAndAlive() => PlayEffect(HitDifferentTovelAndAlive);

    public static void PlayOnHitDifferentTovelAndDie() => PlayEffect(HitDifferentTovelAndDie);

    public static void PlayOnHitSameTovel() => PlayEffect(HitSameTovel);

    public static void PlayOnHitCoin() => PlayEffect(HitCoin);

    public static void PlayOnGetCoinReward() => PlayEffect(GetCoinReward);

    public static void PlayOnLevelPassCelebration() => PlayEffect(PassLevelCelebration);

    public void PreloadAndroidNativeSound()
    {
        if (Pool is null)
            return;

        // Names that already have an id are skipped, so a repeated call loads only what is
        // missing, such as a clip unloaded since.
        foreach (var effect in Effects.Where(effect => !m_SoundIdList.ContainsKey(effect)))
            m_SoundIdList[effect] = Pool.Load($"Sounds/{effect}.mp3");
    }

    /// <summary>Nothing for an effect that is not loaded.</summary>
    public void PlayNativeSound(string effect, float volume = 1) => PlayNativeSound(effect, volume, volume, 1, 0, 1);

    /// <inheritdoc cref="ISoundPool.Play"/>
    public void PlayNativeSound(string effect, float leftVolume, float rightVolume, int priority, int repeats, float rate)
    {
        if (m_SoundIdList.TryGetValue(effect, out var id))
            Pool?.Play(id, leftVolume, rightVolume, priority, repeats, rate);
    }

    public void UnloadNativeSound(string effect)
    {
        // The entry goes together with the id, so an unloaded id cannot be played or unloaded a
        // second time through this table.
        if (m_SoundIdList.Remove(effect, out var id))
            Pool?.Unload(id);
    }

    static void PlayEffect(string effect)
    {
        if (CanPlaySound)
            Instance.PlayNativeSound(effect);
    }
}

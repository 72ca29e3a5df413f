namespace Zindar.Game.Framework;

// One player for each animator. Removals wait for the end of the next tick.
public partial class QuixAction
{
    static readonly OrderedDictionary<Animator, QuixAction> s_Actions = [];
    static readonly List<QuixAction> s_DelList = [];
    static readonly List<QuixActionPending> s_AddList = [];

    /// <summary>The animator's player, made on first use.</summary>
    public static QuixAction? Get(Animator? animator)
    {
        if (animator is not { IsAlive: true })
            return null;
        return s_Actions.TryGetValue(animator, out var action) ? action : s_Actions[animator] = new QuixAction(animator);
    }

    public static QuixAction? Get(SceneObject? model) => Get(model?.Get<Animator>());

    public static void Remove(QuixAction? action)
    {
        if (action is not null)
            s_DelList.Add(action);
    }

    /// <summary>Runs every player; the launcher calls it at each fixed step.</summary>
    public static void Tick()
    {
        // A player that a callback makes is appended, and waits for the next tick.
        for (int i = 0, count = s_Actions.Count; i < count; i++)
        {
            var (animator, action) = s_Actions.GetAt(i);
            if (animator.IsAlive)
                action.Execute();
            else
                s_DelList.Add(action);
        }

        foreach (var action in s_DelList)
        {
            if (action.mAnimator is not null)
                s_Actions.Remove(action.mAnimator);
        }

        foreach (var pending in s_AddList)
        {
            if (!s_DelList.Contains(pending.quixaction))
                s_Actions.TryAdd(pending.animator, pending.quixaction);
        }

        s_DelList.Clear();
        s_AddList.Clear();
    }

    readonly record struct QuixActionPending(QuixAction quixaction, Animator animator);
}

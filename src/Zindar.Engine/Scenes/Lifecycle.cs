/*
 * Components enter through Enlist, which Component.Sync calls whenever one begins to run. It
 * queues those not yet started for StartPending and puts each on the phase lists whose callbacks
 * its type overrides. A phase run skips members that are stopped or unstarted, then drops the
 * stopped ones. Destruction is deferred: targets wait in a queue, or in a timed list first, until
 * DestroyDoomed.
 */
namespace Zindar.Engine.Scenes;

/// <summary>Calls the components phase by phase, in the order in which they were enabled.</summary>
static class Lifecycle
{
    static readonly PhaseList FixedUpdates = new(Phases.FixedUpdate);
    static readonly PhaseList Updates = new(Phases.Update);
    static readonly PhaseList LateUpdates = new(Phases.LateUpdate);
    static readonly Queue<Component> Unstarted = [];
    static readonly Queue<IMortal> Doomed = [];
    static readonly List<(SceneObject Target, double At)> Expiring = [];

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
            Unstarted.Enqueue(component);

        // A component disabled and enabled again before its list next runs is still listed, and
        // must not be added twice. With Overrides 6 (Update and LateUpdate) and Listed 2, only 4
        // is missing.
        var missing = component.Overrides & ~component.Listed;
        FixedUpdates.AddIfAmong(missing, component);
        Updates.AddIfAmong(missing, component);
        LateUpdates.AddIfAmong(missing, component);
    }

    public static void StartPending()
    {
        // Components enabled by a Start join this queue and start in the same call.
        while (Unstarted.TryDequeue(out var component))
            component.StartOnce();
    }

    public static void FixedUpdate() => FixedUpdates.Run();

    public static void Update() => Updates.Run();

    public static void LateUpdate() => LateUpdates.Run();

    public static void Broadcast(Action<Component> message)
    {
        foreach (var component in Scene.FindAll<Component>())
        {
            if (component.IsAlive)
                Faults.Guard(component, message);
        }
    }

    public static void Doom(IMortal target) => Doomed.Enqueue(target);

    public static void DoomAfter(SceneObject target, float seconds) => Expiring.Add((target, Time.PreciseNow + seconds));

    public static void DestroyDoomed()
    {
        // Backwards, so that RemoveAt shifts only entries already visited.
        for (var i = Expiring.Count - 1; i >= 0; i--)
        {
            if (Expiring[i].At > Time.PreciseNow && Expiring[i].Target.IsAlive)
                continue;

            Doomed.Enqueue(Expiring[i].Target);
            Expiring.RemoveAt(i);
        }

        while (Doomed.TryDequeue(out var target))
        {
            if (target is SceneObject sceneObject)
                sceneObject.DestroyNow();
            else if (target is Component { IsAlive: true } component)
                component.SceneObject.RemoveNow(component);
        }
    }

    sealed class PhaseList(Phases phase)
    {
        readonly List<Component> members = [];

        public void AddIfAmong(Phases phases, Component component)
        {
            if ((phases & phase) == 0)
                return;

            component.Listed |= phase;
            members.Add(component);
        }

        public void Run()
        {
            // The count is taken first, so members added by a callback wait for the next run.
            for (int i = 0, count = members.Count; i < count; i++)
            {
                if (members[i] is { IsRunning: true, HasStarted: true } component)
                    component.Run(phase);
            }

            DropStopped();
        }

        /// <summary>
        /// Closes the gaps in order: of A, B, C with B stopped, C moves to index 1 and one entry is
        /// cut. Clearing the bit lets Enlist add B again.
        /// </summary>
        void DropStopped()
        {
            var kept = 0;
            for (var i = 0; i < members.Count; i++)
            {
                if (members[i].IsRunning)
                    members[kept++] = members[i];
                else
                    members[i].Listed &= ~phase;
            }

            members.RemoveRange(kept, members.Count - kept);
        }
    }
}

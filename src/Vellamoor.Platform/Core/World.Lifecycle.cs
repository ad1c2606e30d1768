/*
 * Takes behaviours from wake and enable through start to disable and destruction. Attaching,
 * adding and activity changes lead to ActivateTree and WakeBehaviour, which fill the live,
 * evaluated and pending-start lists; a running build holds this back until EndBuild. Step then
 * empties the pending starts several times a frame and finishes with RunDueDestroys and
 * CompactLive, in that order. Flags on each behaviour record which hooks have run, so overlapping
 * calls don't repeat them, and the hooks go through Guard, which logs an exception and carries on.
 */
namespace Vellamoor.Platform;

public sealed partial class World
{
    private readonly List<Behaviour> _live = [];
    private readonly List<Behaviour> _pendingStart = [];
    private readonly List<(GameObject Target, double DueAt)> _destroyQueue = [];
    private int _buildDepth;

    /// <summary>Moves on whenever objects or behaviours are added, activated, deactivated, moved or destroyed, so
    /// lookups made once per frame (the pointer's event system) can be kept until the tree changes.</summary>
    internal int HierarchyVersion { get; private set; }

    /// <summary>True while a scene builder runs: wake-ups wait until the whole scene exists.</summary>
    internal bool IsBuilding => _buildDepth > 0;

    internal void BeginBuild() => _buildDepth++;

    /// <summary>
    /// Builds may nest: only the call that brings the depth back to zero wakes anything, and it
    /// goes by its own root list plus the survivors.
    /// </summary>
    internal void EndBuild(IReadOnlyList<GameObject> newRoots)
    {
        HierarchyVersion++;
        _buildDepth--;
        if (_buildDepth == 0)
        {
            // Survivors are walked too: a scene builder may hang new objects or behaviours under them. Woken
            // behaviours are skipped by the wake itself.
            foreach (GameObject root in _roots.ToArray())
            {
                // The loop runs over a copy of the roots because a wake hook may create or remove
                // roots.
                if (root.activeInHierarchy && (root.SceneName == SceneManager.SurvivorSceneName || newRoots.Contains(root)))
                {
                    ActivateTree(root);
                }
            }
        }
    }

    internal void OnObjectAttached(GameObject go)
    {
        HierarchyVersion++;
        if (!IsBuilding && go.activeInHierarchy)
        {
            ActivateTree(go);
        }
    }

    internal void OnBehaviourAdded(Behaviour b)
    {
        HierarchyVersion++;
        if (!IsBuilding && b.gameObject.activeInHierarchy)
        {
            WakeBehaviour(b);
        }
    }

    internal void OnBehaviourEnabledChanged(Behaviour b)
    {
        // Before its wake a behaviour needs nothing here, since WakeBehaviour reads the enabled
        // flag itself.
        if (!b.Awoken || b.Destroyed || !b.gameObject.activeInHierarchy)
        {
            return;
        }

        if (b.enabled && !b.EnabledNotified)
        {
            b.EnabledNotified = true;
            Guard(b, "OnEnable", b.OnEnable);
            if (!b.Started)
            {
                // Toggling off and on before the first start queues the behaviour twice;
                // RunPendingStarts checks Started, so Start still runs once.
                _pendingStart.Add(b);
            }
        }
        else if (!b.enabled && b.EnabledNotified)
        {
            b.EnabledNotified = false;
            Guard(b, "OnDisable", b.OnDisable);
        }
    }

    internal void OnHierarchyActivityChanged(GameObject go, bool wasActive)
    {
        HierarchyVersion++;
        if (IsBuilding)
        {
            return;
        }

        // Compares effective activity, so switching an object under an inactive parent gives false
        // before and after and fires no hooks.
        bool isActive = go.activeInHierarchy;
        if (!wasActive && isActive)
        {
            ActivateTree(go);
        }
        else if (wasActive && !isActive)
        {
            DeactivateTree(go);
        }
    }

    private void ActivateTree(GameObject go)
    {
        // Each behaviour gets its wake and enable before the next one; children follow their parent.
        var behaviours = go.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            WakeBehaviour(behaviours[i]);
            // A hook may have switched the object off; the remaining behaviours and children then
            // wait for the next activation.
            if (!go.activeInHierarchy)
            {
                return;
            }
        }

        var children = go.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].activeSelf && !children[i].IsDestroyed)
            {
                ActivateTree(children[i]);
            }
        }
    }

    private void WakeBehaviour(Behaviour b)
    {
        if (b.Destroyed)
        {
            return;
        }

        if (!b.Awoken)
        {
            // Set before Awake runs, so a hook that re-enters this method can't wake the behaviour
            // again.
            b.Awoken = true;
            _live.Add(b);
            if (b is IEvaluated)
            {
                _evaluated.Add(b);
            }

            Guard(b, "Awake", b.Awake);
        }

        // Checked afresh because Awake may have disabled the behaviour, deactivated its object or
        // already triggered OnEnable.
        if (b.enabled && !b.EnabledNotified && b.gameObject.activeInHierarchy)
        {
            b.EnabledNotified = true;
            Guard(b, "OnEnable", b.OnEnable);
        }

        if (!b.Started && b.enabled)
        {
            _pendingStart.Add(b);
        }
    }

    private void DeactivateTree(GameObject go)
    {
        var behaviours = go.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            Behaviour b = behaviours[i];
            if (b.EnabledNotified)
            {
                b.EnabledNotified = false;
                Guard(b, "OnDisable", b.OnDisable);
            }

            if (b.Awoken)
            {
                // Deactivation leaves delayed calls out of the stop; DestroyTree includes them.
                Scheduler.StopAll(b, delayedCallsToo: false);
                b.OnObjectDeactivated();
            }
        }

        var children = go.Children;
        for (int i = 0; i < children.Count; i++)
        {
            // A child that was itself switched off was already inactive, so its subtree has
            // nothing to undo.
            if (children[i].activeSelf)
            {
                DeactivateTree(children[i]);
            }
        }
    }

    /// <summary>Destroys an object and its children after this frame's per-frame hooks, or after a delay.</summary>
    public void Destroy(GameObject go, float delay = 0f)
    {
        // The first request wins: after a delay of 5, a second call with no delay changes nothing.
        if (go.IsDestroyed || go.IsDestroyPending)
        {
            return;
        }

        go.IsDestroyPending = true;
        // Negative delays count as zero. With the time at 10.0, a plain call is due at 10.0, so a
        // destroy pass still to come in that frame takes it.
        _destroyQueue.Add((go, Time.timeAsDouble + Math.Max(0f, delay)));
    }

    internal void DestroyNow(GameObject go)
    {
        if (go.IsDestroyed)
        {
            return;
        }

        HierarchyVersion++;

        if (go.activeInHierarchy)
        {
            // Runs while the tree is still linked and unmarked, so OnDisable comes before
            // OnDestroy.
            DeactivateTree(go);
        }

        DestroyTree(go);
        if (go.parent is not null)
        {
            go.DetachFromParent();
        }
        else
        {
            RemoveRoot(go);
        }
    }

    private void DestroyTree(GameObject go)
    {
        // Children go first, so their OnDestroy runs before their parent's.
        foreach (GameObject child in go.Children)
        {
            DestroyTree(child);
        }

        foreach (Behaviour b in go.Behaviours)
        {
            Scheduler.StopAll(b, delayedCallsToo: true);
            if (b.Awoken && !b.Destroyed)
            {
                b.Destroyed = true;
                Guard(b, "OnDestroy", b.OnDestroy);
            }

            // Also marks behaviours that never woke; they get no OnDestroy, but later wakes and
            // starts skip them.
            b.Destroyed = true;
        }

        go.IsDestroyed = true;
        // The live list isn't trimmed here because RunHooks may be walking it by index with a
        // count taken beforehand.
        _liveNeedsCompaction = true;
    }

    private void RunDueDestroys()
    {
        if (_destroyQueue.Count == 0)
        {
            return;
        }

        double now = Time.timeAsDouble;
        for (int i = 0; i < _destroyQueue.Count; i++)
        {
            (GameObject target, double due) = _destroyQueue[i];
            if (due <= now)
            {
                // Removed before the hooks run, since they may queue more; an undelayed request
                // made in OnDestroy lands at the end and is handled in this same pass.
                _destroyQueue.RemoveAt(i);
                i--;
                DestroyNow(target);
            }
        }
    }

    private void RunPendingStarts()
    {
        // Starts may activate more objects; those join the list and start in this same pass.
        for (int i = 0; i < _pendingStart.Count; i++)
        {
            Behaviour b = _pendingStart[i];
            if (!b.Started && !b.Destroyed && b.isActiveAndEnabled)
            {
                b.Started = true;
                Guard(b, "Start", b.Start);
            }
        }

        // Entries skipped as inactive or disabled are dropped too; enabling or activating them
        // later queues them again.
        _pendingStart.Clear();
    }

    private bool _liveNeedsCompaction;

    private void CompactLive()
    {
        if (!_liveNeedsCompaction)
        {
            return;
        }

        _liveNeedsCompaction = false;
        // Going backwards keeps the indexes still to visit valid after a removal, and the
        // survivors stay in wake order.
        for (int i = _live.Count - 1; i >= 0; i--)
        {
            if (_live[i].Destroyed)
            {
                _live.RemoveAt(i);
            }
        }
    }
}

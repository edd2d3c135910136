namespace Lanternkeep.Engine;

/// <summary>A span of existence. What is tied to it stops when it ends.</summary>
public sealed class Lifetime : ILifetimeOwner
{
    private List<Action>? _endings;

    public bool IsAlive { get; private set; } = true;

    Lifetime ILifetimeOwner.Lifetime => this;

    /// <summary>Runs the action when the lifetime ends, or at once if it has.</summary>
    public void OnEnd(Action ending)
    {
        if (IsAlive)
            (_endings ??= []).Add(ending);
        else
            ending();
    }

    public void End()
    {
        IsAlive = false;
        var endings = _endings;
        _endings = null;
        endings?.ForEach(App.Log.Guard);
    }
}

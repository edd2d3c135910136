using Lanternkeep.Platform;

namespace Lanternkeep.Game.Services;

/// <summary>An analytics event being built: the common parameters first, then its own in the order set.</summary>
internal sealed class AppEvent
{
    public AppEvent(string name, params ParamType[] common)
    {
        Name = name;
        AppEventCommonParameters.SetCommonParamList(Parameters, common);
    }

    public string Name { get; }

    public FieldMap Parameters { get; } = [];

    public object this[string name]
    {
        set => Parameters[name] = value;
    }

    public object this[ParamType name]
    {
        set => Parameters[name.ToString()] = value;
    }
}

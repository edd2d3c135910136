namespace Lanternkeep.Game.Design;

/// <summary>Options by key. Of two rows with one key, the lower one counts.</summary>
public sealed class SpecOptionContainer(SpecDataManager manager)
{
    private readonly ILookup<string, SpecOptions> _rows = manager.SpecData.specOptions.ToLookup(row => row.key);

    public SpecOptions? GetOptionData(OptionKeyEnum optionEnum) => GetOptionData(optionEnum.ToString());

    public SpecOptions? GetOptionData(string optionName) => _rows[optionName].LastOrDefault();
}

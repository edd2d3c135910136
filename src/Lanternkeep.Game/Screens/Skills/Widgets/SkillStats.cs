/*
 * Builds four rows, each with an icon, a title and a value label, and keeps only the value labels.
 * Show fills them from a skill's row, adding the gain when an earlier row is given, and matches
 * the mana icon to the skill's element. It can be called again for each new projection, since it
 * only replaces texts and a sprite.
 */
namespace Lanternkeep.Game.Screens;

/// <summary>The table of a skill's level, attack values and mana.</summary>
internal sealed class SkillStats
{
    private readonly Label _level;
    private readonly Label _skillAP;
    private readonly Label _blockAP;
    private readonly Label _mana;

    public SkillStats(SceneObject parent, float width, float rowHeight)
    {
        Host = parent.Child("Stats");
        _level = Row("ui/icon_upgrade", TextKeys.Level);
        _skillAP = Row("ui/icon_sword", TextKeys.SkillPower);
        _blockAP = Row("ui/icon_target", TextKeys.BlockPower);
        _mana = Row("ui/element_5", TextKeys.SkillMana);
        // The row's images are its own pill and then the icon, so the last one is the icon.
        ManaIcon = _mana.Host.Parent?.GetAll<Image>().Last();
        // Runs once the four rows exist, as it places the children already there.
        Host.ArrangeInColumn(gap: 6);

        Label Row(string icon, string key)
        {
            var row = Host.Picture("ui/pill").Sized(width, rowHeight).Host;
            row.Picture(icon).At(Anchor.Left, 38, 0).Sized(rowHeight - 14);
            row.Label(Texts.Get(key), Lettering.Muted(32).Left().OneLine()).Stretch(76, 6, 230, 6);
            return row.Label("", Lettering.Outlined(38).Right().OneLine()).At(Anchor.Right, -124, 0).Sized(204, rowHeight - 8);
        }
    }

    public SceneObject Host { get; }

    private Image? ManaIcon { get; }

    /// <param name="before">An earlier level of the skill, to show the gains since then.</param>
    public void Show(SpecSkillGeneral skill, SpecSkillGeneral? before = null)
    {
        // With a skill at level 5 and a before at level 3, this shows 5 with a gain of 2; without
        // a before, just 5.
        _level.Text = Text(row => row.skillLevel);
        _skillAP.Text = Text(row => (decimal)row.SpecSkillFunction.skillAP);
        _blockAP.Text = Text(row => (decimal)row.SpecSkillFunction.blockAP);
        _mana.Text = Text(row => row.SpecSkillFunction.skillMana);
        // For these two attributes the icon is left as it stands.
        if (skill.SpecSkillChain.chainAttribute is not (ChainAttribute.NONE or ChainAttribute.Gray))
            ManaIcon?.Sprite = App.Sprites[Icons.Of(skill.SpecSkillChain.chainAttribute)];

        // In decimals, so that 1.3 less 1.2 reads 0.1.
        string Text(Func<SpecSkillGeneral, decimal> read) => before is null
            ? Shortest(read(skill))
            : Texts.Format(TextKeys.ValueAndGain, Shortest(read(skill)), Shortest(read(skill) - read(before)));
    }

    private static string Shortest(decimal value) => ((float)value).ToShortDecimalString();
}

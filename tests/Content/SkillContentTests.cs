/*
 * Checks the skill tables of heroes and monsters, which have the same four parts, through the
 * shared CheckSide. It goes from effects to chains to functions to skills, because each pass fills
 * an id set that a later one looks up. Each Check asserts at its end, so faults in one table stop
 * the run before the next. Descriptions are also filled in with real figures, in every language.
 */
using System.Globalization;
using Lanternkeep.Game.Battle;
using static Lanternkeep.Tests.Content.ShippedContent;

namespace Lanternkeep.Tests.Content;

public sealed class SkillContentTests
{
    [Fact]
    public void HeroSkillsAreComplete() =>
        CheckSide(Data.specHeroSkillsChains, Data.specHeroSkillGenerals, Data.specHeroSkillFunctions, Data.specHeroSkillEffectDatas);

    [Fact]
    public void MonsterSkillsAreComplete() => CheckSide(
        Data.specMonsterSkillsChains, Data.specMonsterSkillGenerals, Data.specMonsterSkillFunctions, Data.specMonsterSkillEffectDatas);

    /// <summary>
    /// The appended empty name lets a monster have no attack effect.
    /// </summary>
    [Fact]
    public void MonstersAttackWithEffectsThatExist() => Check(Data.specMonsterChains, (row, check) =>
        check.OneOf(row.attackEffectName, SkillEffetTemplateInstaller.Templates.Keys.Append("")));

    [Fact]
    public void TheDrawPoolAgreesWithTheSkills() => Check(Data.specSkillGachas, (row, check) =>
    {
        check.OneOf(row.skillID, HeroSkills);
        // A missing skill has already been reported by the line above, so rank and level are
        // compared only when one is found.
        if (Array.Find(Data.specHeroSkillGenerals, skill => skill.skillID == row.skillID) is { } skill)
            check.That(row.skillRank == skill.rank && row.skillLevel == skill.skillLevel);
    });

    [Fact]
    public void DrawProductsHaveTheirTexts()
    {
        HashSet<int> seen = [];
        Check(Data.specSkillGachaStores, (row, check) =>
        {
            check.Unique(row.productID, seen);
            check.Text(row.strIdName);
            check.Text(row.strIdDesc);
            check.Text(row.strIdBonus);
            check.Text(row.strIdTag);
        });
    }

    private static void CheckSide(
        SpecSkillChain[] chains, SpecSkillGeneral[] skills, SpecSkillFunction[] functions, SpecSkillEffectData[] effects)
    {
        HashSet<int> chainIds = [], skillIds = [], functionIds = [], effectIds = [];
        Check(effects, (row, check) =>
        {
            check.Unique(row.chainID, effectIds);
            check.File($"sound/{row.soundName}.ogg");
            // The first effect is required; later slots may be blank and are skipped by the loop
            // below.
            check.That(row.skillEffectName_1.Length > 0);
            foreach (var effect in row.Effects.Where(effect => effect.Name.Length > 0))
                check.OneOf(effect.Name, SkillEffetTemplateInstaller.Templates.Keys);
        });
        Check(chains, (row, check) =>
        {
            check.Unique(row.chainID, chainIds);
            // The text passed replaces the column name, so a fault reads "the effect row of
            // chainID names 1003, which does not exist".
            check.OneOf(row.chainID, effectIds, "the effect row of chainID");
            check.Text(row.strIdChainName);
        });
        Check(functions, (row, check) =>
        {
            check.Unique(row.skillID, functionIds);
            // A C# enum can hold a number that has no member, so a condition that was read is not
            // yet a known one.
            foreach (var condition in row.Slots.SelectMany(slot => slot.Conditions))
                check.OneOf(condition, Enum.GetValues<SkillFunctionCondition>());
        });
        Check(skills, (row, check) =>
        {
            check.Unique(row.skillID, skillIds);
            check.OneOf(row.ChainID, chainIds);
            check.OneOf(row.skillID, functionIds, "the function row of skillID");
            // 0 or less means that the skill leads to no other. The ids come from the same side's
            // table, so a hero skill cannot lead to a monster skill.
            check.NoneOrOneOf(row.result, skills.Select(skill => skill.skillID));
            check.Text(row.strIdSkillName);
            check.Text(row.strIdDesc);
            if (Array.Find(functions, function => function.skillID == row.skillID) is { } function)
                CheckDescription(row, function, check);
        });
    }

    private static void CheckDescription(SpecSkillGeneral skill, SpecSkillFunction function, RowCheck check)
    {
        var texts = Data.specLocalizations.Where(row => row.key == skill.strIdDesc).SelectMany(TextContentTests.Translations);
        foreach (var (language, text) in texts)
        {
            // The sheets hold a line break as a backslash and an n. It must become a real break
            // first, because placeholders belong to the line of their slot. The invariant format
            // keeps the machine's culture out of the figures.
            var filled = SkillDescription.Fill(text.Replace(@"\n", "\n"), function, NumberFormatInfo.InvariantInfo);
            // A brace that is left over is a placeholder that Fill did not replace.
            check.That(!filled.Contains('{'), $"each placeholder of text {skill.strIdDesc} ({language}) on its own slot's line");
        }
    }
}

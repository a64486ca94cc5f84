/*
 * Counts the catalogue's entries by kind and reports English texts that cannot be found. Run
 * creates a manager from the catalogue, has Count fill the report, and then looks up the keys that
 * TextKeys gathers. The lookups are made for their side effect: the text handler notes the keys it
 * lacks, and Run turns those into problems.
 */
using Marindel3.Content.Catalogue;
using Marindel3.Logic;
using TessmarV2.Localisation;

namespace Marindel.Dev.Checks;

/// <summary>Reads the whole catalogue, counts it, and looks for missing texts.</summary>
internal sealed class CatalogueCheck : IContentCheck
{
    public void Run(CheckReport report)
    {
        var catalogue = GameCatalogue.Current;
        new SceneObject("Manager").Add(catalogue.CreateManager());
        Count(catalogue, report);

        var english = new LocalisationSettings(LocalisationSettings.ShippedFolder, SystemLanguage.English, SystemLanguage.English);
        var texts = LocalisationHandler.Instance;
        texts.RegisterSettings(english);
        // The English settings must be registered by now, and MissingKeys read only after this
        // loop, for it is the lookups that fill it.
        foreach (string key in TextKeys(catalogue))
            texts.GetString(key, 0);
        foreach (string key in texts.MissingKeys)
            report.Problem($"The catalogue needs the English text \"{key}\".");
    }

    private static void Count(GameCatalogue catalogue, CheckReport report)
    {
        // The counts overlap: a creature is counted here and again under its kind below, and a
        // gift also under its own kind.
        report.Count("species", catalogue.Items.CreatureItemPts.ItemPrototypes.Count);
        foreach (var kind in catalogue.Items.All.CountBy(KindOf))
            report.Count(kind.Key, kind.Value);
        report.Count("gifts", catalogue.Items.All.Count(item => item.IsGift));
        report.Count("skills", catalogue.Skills.SkillCount);
        report.Count("achievements", catalogue.Achievements.AchievementCount);
        report.Count("leaderboards", catalogue.Achievements.LeaderboardCount);
        report.Count("collectables", catalogue.Collection.CollectableCount);
        report.Count("names", catalogue.CreatureNames.Count);
    }

    /// <summary>
    /// The order of the cases matters: the general creature case has to follow the special ones, or
    /// it would take them all. A fish that suits salt water counts as fish_salt, even if it suits
    /// fresh water too. The last case cuts two letters off the type's name and adds an s, so a type
    /// named PlantPt would give "plants".
    /// </summary>
    private static string KindOf(ItemPt item) => item switch
    {
        CreaturePt { CreatureType: CreatureType.Fish } => item.Suits(WaterType.Salt) ? "fish_salt" : "fish_fresh",
        CreaturePt { CreatureType: CreatureType.Seashell } => "snails",
        CreaturePt { CreatureType: CreatureType.Seahorse or CreatureType.Turtle or CreatureType.Ray } other =>
            Lower(other.CreatureType) + "s",
        CreaturePt other => Lower(other.CreatureType),
        AquariumPt => "tanks",
        BackgroundPt => "backgrounds",
        _ => Lower(item.GetType().Name[..^"Pt".Length]) + "s",
    };

    /// <summary>
    /// Lowers without regard to the machine's culture, so that the names of the counts are the same
    /// everywhere.
    /// </summary>
    private static string Lower(object name) => $"{name}".ToLowerInvariant();

    /// <summary>
    /// A species may have no link key, and OfType drops those nulls. The other keys go in as they
    /// are, duplicates included.
    /// </summary>
    private static IEnumerable<string> TextKeys(GameCatalogue catalogue) =>
    [
        .. catalogue.Items.All.SelectMany(item => new[] { item.Name, item.Description }),
        .. catalogue.Items.CreatureItemPts.ItemPrototypes.Select(species => species.LinkKey).OfType<string>(),
        .. catalogue.Skills.AllSkills.SelectMany(skill => new[] { skill.Name, skill.Description, skill.LongDescription }),
        .. catalogue.Achievements.AllAchievements.SelectMany(achievement => new[] { achievement.Name, achievement.Description }),
    ];
}

/*
 * Turns experience into levels, and levels into skill points. AddXP raises the total, looks up the
 * level that it reaches and lets RiseToLevel climb there one step at a time. Food goes the same
 * way, but FoodEaten first saves up fractions until they make a whole point.
 */
namespace Marindel3.Logic;

public sealed partial class Player
{
    /// <summary>A little over a whole point, so that rounding cannot pay one out early.</summary>
    private const float FoodXpToRedeem = 1.1f;

    public long XP { get; private set; }

    public int Level { get; private set; }

    public int SkillPoints { get; private set; }

    /// <summary>Experience from feeding that does not make up a whole point yet.</summary>
    public float XpForFoodToBeRedeemed { get; private set; }

    /// <summary>
    /// Climbs until the next threshold is above the given experience, so it relies on thresholds
    /// that do not fall. The result lies between 0 and MaxLevelsToCompute.
    /// </summary>
    public static int GetLevelForXP(long xp)
    {
        int level = 0;
        while (level < ConstantsLogic.MaxLevelsToCompute && xp >= ConstantsLogic.GetXPForLevel(level + 1))
            level++;
        return level;
    }

    public void AddXP(int xp, bool playSound)
    {
        // At the top level experience is no longer added, and the interface gets no notice.
        if (Level >= ConstantsLogic.MaxLevelsToCompute)
            return;

        if (xp > 0)
        {
            // Round takes halves to the even number: with a factor of 1.5, 5 points give 7.5 and
            // so 8, but 3 give 4.5 and so 4.
            XP += (long)MathF.Round(xp * MoreXP);
            if (playSound)
                Manager.PlaySound(SoundName.XP);
        }

        RiseToLevel(GetLevelForXP(XP));
        DataExchangeToUI.ExperienceChanged();
    }

    public void FoodEaten()
    {
        XpForFoodToBeRedeemed += ConstantsLogic.XpPerFoodItem;
        if (XpForFoodToBeRedeemed < FoodXpToRedeem)
            return;

        // From 1.15 one point is paid out, and about 0.15 stays for the next meals.
        int points = (int)XpForFoodToBeRedeemed;
        XpForFoodToBeRedeemed -= points;
        AddXP(points, true);
    }

    public void AddSkillPoints(int points)
    {
        if (points > 0)
            SetSkillPoints(SkillPoints + points);
    }

    /// <summary>
    /// Stops at zero: taking 5 from 3 leaves 0. Zero and negative amounts are ignored.
    /// </summary>
    public void RemoveSkillPoints(int points)
    {
        if (points > 0)
            SetSkillPoints(Math.Max(SkillPoints - points, 0));
    }

    private void SetSkillPoints(int points)
    {
        SkillPoints = points;
        DataExchangeToUI.SkillPointsChanged();
    }

    /// <summary>Each level brings a skill point; the fanfare comes once, however many there are.</summary>
    private void RiseToLevel(int reached)
    {
        if (Level >= reached)
            return;

        while (Level < reached)
        {
            Level++;
            AddSkillPoints(1);
            DataExchangeToUI.LevelChanged();
        }

        Progress.ProgressUpdated();
        Manager.PlaySound(SoundName.LevelUp);
        DataExchangeToUI.RequestLevelUpWindow();
    }
}

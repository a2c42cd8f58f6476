/*
 * Builds the statistics window and gives UIStatistic the label of each counter to fill in.
 */
namespace Kestrane.Content;

/// <summary>The player's lifetime counters.</summary>
internal sealed class StatisticsMenu() : MenuEntry(Name)
{
    public const string Name = "Statistics";

    protected override void Build(TemplateBuilder menu)
    {
        var rows = menu.Dialog("STATISTICS", 1100, 1030).Body.Column("Counters", Theme.SmallGap);
        menu.Add(
            new UIStatistic
            {
                timePlayedItem = Counter(Icons.Clock, "STATISTIC_TIME"),
                planetsDestroyedItem = Counter(Icons.CrackedPlanet, "STATISTIC_PLANETS"),
                starsDestroyedItem = Counter(Icons.Sun, "STATISTIC_STARS"),
                monstersSummonedItem = Counter(Icons.Claws, "STATISTIC_MONSTERS"),
                populationKilledItem = Counter(Icons.People, "STATISTIC_POPULATION"),
                weaponsFiredItem = Counter(Icons.Crosshair, "STATISTIC_WEAPONS"),
                shipsDestroyedItem = Counter(Icons.Ship, "STATISTIC_SHIPS"),
            }
        );

        // Adds a row to the captured column and returns only its number label. Initialisers run in
        // written order, so the order of the assignments above is the order of the rows on screen;
        // moving one there moves its row.
        Label Counter(Sprite icon, Caption name)
        {
            var row = rows.Line(icon, height: 108);
            row.Text(name).Grow();
            return row.Figure(40, Palette.Text).CaptionLabel;
        }
    }
}

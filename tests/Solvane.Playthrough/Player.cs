namespace Solvane.Playthrough;

/// <summary>
/// Decides what to do next. It may look at anything, but changes the game only through its <see cref="Hands"/>, and but for the plan
/// of its town it works everything out afresh from what it sees.
/// </summary>
public sealed class Player
{
    private readonly Hands _hands;
    private readonly Builder _builder;
    private readonly General _general;
    private readonly Explorer _explorer;
    private readonly Harbourmaster _harbourmaster;
    private readonly Quartermaster _quartermaster;

    public Player(Hands hands)
    {
        _hands = hands;
        _builder = new Builder(hands, new TownPlan(Home));
        _general = new General(hands);
        _explorer = new Explorer(hands);
        _harbourmaster = new Harbourmaster(hands);
        _quartermaster = new Quartermaster(hands, _builder);
    }

    public void TakeTurn()
    {
        FollowTutorial();
        _quartermaster.UnloadArrivals();
        Islands.ForEach(_general.Command);
        _explorer.Explore();
        Islands.ForEach(_builder.Develop);
        _harbourmaster.Manage();
    }

    /// <summary>Ships sail last, with whatever the visit has left over.</summary>
    public void Leave() => _quartermaster.SendSupplies();

    public void Describe(TextWriter diary)
    {
        if (diary == TextWriter.Null)
        {
            return;
        }

        diary.WriteLine($"== {Timeline.Format(Now)}: {Home.Stock(EnumResource.Coin)} coins, {Ships.Count} ships, {_hands.Clicks} clicks");
        foreach (var tier in Home.Population.PopulationTiers.Where(tier => tier.HasPopulation))
        {
            var needs = tier.BasicNeeds.ConsumedResources.Concat(tier.LuxuryNeeds.ConsumedResources);
            var lacking = needs.Where(need => need.Satisfaction() < 1).Select(need => need.Data.ConsumedResource);
            diary.WriteLine($"   {tier.Data.Tier} {tier.CurrentPopulation}/{tier.MaxPopulation} lack [{string.Join(' ', lacking)}]");
        }

        foreach (var island in Islands)
        {
            var stock = island.Storage.ResourceList.Where(item => !item.IsEmpty).Select(item => $"{item.Type}:{item.Balance}");
            diary.WriteLine($"   {Colony.Of(island).Name}: {island.All<EnemyCamp>().Count()} camps, {island.BuildingCount} buildings,"
                + $" wants [{string.Join(' ', _builder.Wishes(island))}], has [{string.Join(' ', stock)}]");
        }
    }

    /// <summary>The quests that playing on would not meet by itself.</summary>
    private void FollowTutorial()
    {
        _hands.ReadSheets();
        switch (Tutorial.CurrentStep)
        {
            case EnumTutorialStep.QuestCollectWood:
                _builder.FellTrees(Home, Home.Stock(EnumResource.Wood) + 1);
                FollowTutorial();
                break;
            case EnumTutorialStep.QuestOpenPopulation:
                _hands.LookAt(EnumDialog.Population);
                break;
            case EnumTutorialStep.QuestLoadShip when Ships is [var ship, ..]:
                _hands.Load(ship, [new Freight(EnumResource.Wood, EnumUnit.None, 1)]);
                break;
        }
    }
}

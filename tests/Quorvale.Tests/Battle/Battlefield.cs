using Quorvale.Battle;
using Quorvale.State;

namespace Quorvale.Tests.Battle;

/// <summary>A bare battle on a save that has come as far as one stage. Any logged error fails the test.</summary>
public sealed class Battlefield : IDisposable
{
    /// <param name="options">With an <c>--out</c>, the test's pictures are kept.</param>
    public Battlefield(string stage = "2-4", int budget = 50, int coins = 0, RabbitType[]? deck = null, Options? options = null)
    {
        Game = new HeadlessGame(options);
        Saves.Before(stage, coins);
        UserDataManager.Instance.SetLastVisitedStage(stage);
        deck?.CopyTo(UserData.Instance._deck, 0);
        SceneLoader.Register("WorldMap", _ => { });
        Game.Load("Stage" + stage, scene =>
        {
            Battle = new BattleScene(scene);
            Battle.RabbitCounter.SetRabbitTotalLimit(budget);
            Battle.StageEndManager.Cleared += id => Outcomes.Add("clear " + id);
            Battle.StageEndManager.Failed += id => Outcomes.Add("fail " + id);
        });
    }

    public HeadlessGame Game { get; }

    public BattleScene Battle { get; private set; } = null!;

    public List<string> Outcomes { get; } = [];

    /// <summary>The damage numbers and words on the field, oldest first.</summary>
    public IEnumerable<string> Numbers => Game.Scene.All<DamageText>().Select(number => number.Node.Get<Label>()!.Text);

    /// <summary>Summons a clone and waits until it stands in its lane.</summary>
    public BaseRabbit Land(RabbitType type)
    {
        var clone = Battle.Summon(type);
        Game.Run(0.7);
        return clone;
    }

    /// <summary>Something as tall as the view that clones can touch.</summary>
    public Node Obstacle(string tag, float x)
    {
        var obstacle = Game.Scene.World.Child(tag, x);
        obstacle.Tag = tag;
        obstacle.Add(new Trigger(20, Screen.Height));
        return obstacle;
    }

    public Dummy AddDummy(float x) => Obstacle(Tags.Enemy, x).Add(new Dummy());

    public void Dispose()
    {
        Game.Dispose();
        Assert.Empty(Game.Transcript.Errors);
    }
}

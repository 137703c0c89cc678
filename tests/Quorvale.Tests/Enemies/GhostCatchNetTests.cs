/*
 * Plays the ghost net on a battlefield whose deck holds a single rabbit, and catches by trying
 * that rabbit's skill button. The constructor creates the net at x 40 without showing it and
 * starts recording banners and two log lines. A test then shows the net, waits until the ghost is
 * at a chosen offset, tries the skill and compares coins, banners and lines. A banner is read only
 * after WindowSeconds and 2 s more, when the window has run out.
 */
using Quorvale.Battle;
using Quorvale.Enemies;
using Quorvale.State;
using Quorvale.Tests.Battle;

namespace Quorvale.Tests.Enemies;

public sealed class GhostCatchNetTests : IDisposable
{
    private readonly Battlefield battlefield = new("1-3", budget: 1000, deck: [RabbitType.AxeRabbit]);
    private readonly List<string> banners = [];
    private readonly GhostCatchNet net;

    private readonly List<string> lines = [];

    public GhostCatchNetTests()
    {
        Log.Written += Note;
        Battle.StageEndManager.SetKillCount(100);
        Battle.Banner.Shown += banners.Add;
        net = GhostCatchNet.Create(World, x: 40);
    }

    private HeadlessGame Game => battlefield.Game;

    private BattleScene Battle => battlefield.Battle;

    private Node World => Game.Scene.World;

    private static int Coins => UserData.Instance._coin;

    private float GhostOffset => MathF.Abs(net.StrayGhost.X - net.Node.X);

    public void Dispose()
    {
        // The event is reached through the Log type and not through this battlefield, so a handler
        // left on it would outlive the test and go on noting lines.
        Log.Written -= Note;
        battlefield.Dispose();
    }

    private void Note(LogLevel level, string line)
    {
        // Other log lines are dropped, which lets the tests compare the whole list in exact order.
        if (line is "유령채 시작!" or "유령 잡혔어요!")
        {
            lines.Add(line);
        }
    }

    private void TrySkill() => Battle.Deck.Buttons[0].TryDoRabbitSkill();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_skill_tried_while_the_ghost_is_in_the_net_catches_it_once_even_when_the_bar_refuses(bool isInside)
    {
        net.Node.Show();
        Game.Step();
        // Waits for the ghost to be within 5 of the middle, or within 5 of the far end of its
        // roaming on either side.
        Game.RunUntil(() => isInside ? GhostOffset < 5 : GhostOffset > GhostCatchNet.Roam - 5);
        // An uncharged button refuses the skill itself, so any catch that follows comes from the
        // try alone.
        Assert.False(Battle.Deck.Buttons[0].IsCharged);
        TrySkill();
        TrySkill();
        Game.Run(0.1);
        TrySkill();

        Assert.Equal((isInside ? GhostCatchNet.Reward : 0, isInside), (Coins, net.IsCaught));
        Assert.Equal(!isInside, net.StrayGhost.IsShown);
        // Each of the three tries logs a start. Inside, the catch line follows the first start
        // directly, so the second try in the same frame already finds the ghost caught.
        Assert.Equal(isInside ? ["유령채 시작!", "유령 잡혔어요!", "유령채 시작!", "유령채 시작!"] : ["유령채 시작!", "유령채 시작!", "유령채 시작!"], lines);
        Game.Run(GhostCatchNet.WindowSeconds + 2);
        Assert.Equal(isInside ? [GhostCatchNet.CaughtBanner] : [GhostCatchNet.MissedBanner], banners);
    }

    [Fact]
    public void The_window_opens_on_the_ghost_and_not_on_zones_walls_clones_or_enemies_and_a_late_catch_still_pays()
    {
        var hoop = net.Node.Position;
        net.Node.Show();
        Game.Step();
        // With the ghost away, only the wall, the clone and the enemy are left at the net, and
        // none of them may bring up a banner.
        net.StrayGhost.Hide();
        Battle.AddWall("Wall", hoop.X - 5);
        var clone = World.Child("Clone", hoop);
        clone.Tag = Tags.Rabbit;
        clone.Add(new Trigger(BaseRabbit.Width, CloneFigure.Height));
        var enemy = EnemyFactory.Stand(World, EnemyKind.EnemyMoonTiny, hoop.X);
        enemy.Node.Position = hoop;
        Game.Run(GhostCatchNet.WindowSeconds + 2);
        Assert.Empty(banners);

        // A clone that leaves the net takes nothing with it but the ghost's place.
        clone.X += 100;
        net.StrayGhost.Show();
        Game.Run(GhostCatchNet.WindowSeconds + 2);
        Assert.Equal([GhostCatchNet.MissedBanner], banners);

        // Waiting for the far end first makes the ghost come into the net anew, after the missed
        // window is over.
        Game.RunUntil(() => GhostOffset > GhostCatchNet.Roam - 5);
        Game.RunUntil(() => GhostOffset < 5);
        TrySkill();
        Game.Run(GhostCatchNet.WindowSeconds + 2);
        Assert.Equal(GhostCatchNet.Reward, Coins);
        Assert.Equal([GhostCatchNet.MissedBanner, GhostCatchNet.CaughtBanner], banners);
    }

    [Fact]
    public void A_hidden_net_catches_nothing()
    {
        // Only the ghost is shown, not the net, so the try must not even log a start.
        net.StrayGhost.Show();
        Game.Run(2);
        TrySkill();
        Assert.Equal(0, Coins);
        Assert.Empty(lines);
    }
}

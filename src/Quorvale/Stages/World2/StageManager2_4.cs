/*
 * Lays a road whose one scene brings rain on the crew. Lay puts the cloud and zone 0 at the same
 * place, and ShowDialog answers the zone with WeatherTheRain, which holds the crew for a short
 * talk and the rain, then starts GooDialog and lets them go.
 */
using Quorvale.Enemies;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;
using static Quorvale.Enemies.PuddleKind;

namespace Quorvale.Stages;

/// <summary>The first goo rain comes down on the crew, and Vez's Tear finds a calling as an umbrella.</summary>
public sealed class StageManager2_4 : StageScript
{
    private const float RainX = 520;

    private StormCloud rainCloud = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(70);
        // Nine is the number of slimes laid below, eight standing and one ambush, so change the
        // two together.
        set.KillCount(9);
        set.Backdrop(Village.Ruins, length: 1780);
        set.Landmarks((Landmark.WheelMill, 30), (Landmark.BottleTower, 580));
        set.Landmarks((Landmark.TeapotHouse, 900), (Landmark.RuinedHouse, 1240));
        set.Scenery((Scenery.PicketFence, 40), (Scenery.Laundry, 470), (Scenery.Well, 600), (Scenery.GooBarrel, 1010));

        // Three slimes under a dry sky. Once it has rained, the rest wait among the puddles, and the fattest drop falls last.
        set.Enemies((EnemyPoisonTiny, 100), (EnemyPoisonSmall, 160), (EnemyPoisonLong, 300));
        // Kept in a field because WeatherTheRain has to hand this same cloud to GooRain.
        rainCloud = set.RainCloud(RainX);
        set.Zone(0, RainX);
        set.Puddles((Goo, 610));
        set.Enemies((EnemyPoisonTiny, 740), (EnemyPoisonTiny, 790));
        set.Puddles((Goo, 880));
        set.Enemies((EnemyPoisonSmall, 1000), (EnemyPoisonTiny, 1055), (EnemyPoisonSmall, 1110));
        set.Ambush(EnemyPoisonMedium, x: 1260);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? WeatherTheRain() : Task.CompletedTask;

    private async Task WeatherTheRain()
    {
        using (HoldTheCrew())
        {
            await Say(AlienRabbitR, Normal, 0, 1);
            await Say(AxeRabbitL, Sweat, 2);
            await Say(AlienRabbitR, Normal, 3);
            EndTalk();
            // No warning time is asked for; the talk above has already held the crew under the
            // cloud.
            await GooRain(rainCloud, warningSeconds: 0);
            await Wait.Seconds(3.5);
            // Started but not awaited, so the hold ends at once and the crew can march on while
            // they talk. Awaiting it would keep them standing until the last line.
            Run(GooDialog());
        }
    }

    private async Task GooDialog()
    {
        await Say(DarkRabbitL, Upset, 4);
        await Say(AlienRabbitR, Normal, 5);
        await Say(AxeRabbitL, Embarrassed, 6);
        await Say(DarkRabbitR, Normal, 7, 8);
        await Say(AxeRabbitL, Normal, 9, 10);
        await Say(TearRabbitR, Normal, 11);
        await Say(TearRabbitR, Shy, 12);
        EndTalk();
    }
}

/*
 * Lays a test road in a given mood, with its landmarks and one sleeping enemy for each entry of
 * Machines. Lay sets everything out; with a cracked mood, the zone at QuakeX starts Crumble, which
 * replaces Backdrop once the fade is over, so a reader of Backdrop gets the hall as it then
 * stands.
 */
using Quorvale.Enemies;
using Quorvale.Stages;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Tests.Stages.Kit;

/// <summary>
/// A mood of VUZE's headquarters: a row of its machines asleep across the road and, if it quakes, a moonquake before them,
/// during which the hall may crack.
/// </summary>
internal sealed class HeadquartersStage(Mood mood, Landmark[] landmarks, bool quakes, Mood? cracked = null) : StageScript
{
    public const float QuakeX = 20;
    private const float Length = 900;

    public static readonly EnemyKind[] Machines =
    [
        EnemyMachineSmall, EnemyMachineTriple, EnemyMachineMedium, EnemyMachineSnowman, EnemyMachineLong,
        EnemyMachineBombDouble, EnemyMachineTwintail, EnemyMachineDoublePunch, EnemyMachinePunch, EnemyMachineBig,
        EnemyMachineBomb,
    ];

    public Backdrop Backdrop { get; private set; } = null!;

    protected override Type Table => typeof(StageManager1_1);

    protected override void Lay(StageSet set)
    {
        set.Budget(120);
        Backdrop = set.Backdrop(mood, length: Length);
        set.Landmarks([.. landmarks.Select((landmark, i) => (landmark, -40 + 150f * i))]);
        // The row starts at 70 in steps of 28, so the eleventh machine sleeps at 70 + 28 * 10 =
        // 350.
        for (var i = 0; i < Machines.Length; i++)
        {
            set.Enemy(Machines[i], 70 + 28 * i, asleep: true);
        }

        // A cracked mood counts only together with quakes; given alone it is ignored.
        if (quakes && cracked is not null)
        {
            var cloud = set.QuakeCloud(QuakeX);
            set.Zone(QuakeX, () => Crumble(cloud, cracked));
        }
        else if (quakes)
        {
            set.Moonquake(QuakeX);
        }
    }

    protected override Task Open() => Go();

    private async Task Crumble(StormCloud cloud, Mood into)
    {
        // The quake is not awaited, so the hall fades while it is still going on.
        Run(Moonquake(cloud));
        Backdrop = await Backdrop.FadeTo(into, seconds: 1.5f);
    }
}

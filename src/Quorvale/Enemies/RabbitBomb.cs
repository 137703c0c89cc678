using Quorvale.Battle;

namespace Quorvale.Enemies;

/// <summary>Lit by the first clone to touch it, it blasts those within its enemy's reach. Disable it for a dud.</summary>
public sealed class RabbitBomb(BaseEnemy enemy) : Bomb(enemy, blastLift: 35)
{
    private const float FuseSeconds = 5;
    private const double ExtraPower = 80;

    protected override void OnTriggerEnter(Node other)
    {
        if (Enabled && other.Tag == Tags.Rabbit)
        {
            BombTimerOn(FuseSeconds).Forget();
        }
    }

    protected override void Explode() =>
        Enemy.HitForemost(Enemy.Stats.MaxAttackEnemyCount, Enemy.Stats.Reach, Enemy.Stats.Power + ExtraPower);
}

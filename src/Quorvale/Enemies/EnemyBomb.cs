using Quorvale.Battle;

namespace Quorvale.Enemies;

/// <summary>A time bomb, lit by its landing, that kills every clone.</summary>
public sealed class EnemyBomb(BaseEnemy enemy) : Bomb(enemy, blastLift: 25)
{
    public const float FuseSeconds = 3;

    protected override void Explode() => Wipe.HitAll(Tags.Rabbit);
}

/*
 * Watches a thin strip across the lanes and starts the fall of its enemy when a clone enters,
 * unless the stage is already decided.
 */
using Quorvale.Battle;

namespace Quorvale.Enemies;

/// <summary>An unseen line across the road that drops a waiting enemy when the first clone crosses it.</summary>
public sealed class EnemyFallCollider(EnemyFall enemyFall) : Component
{
    private const float Thickness = 4;

    private StageEndManager stageEndManager = null!;

    public static EnemyFallCollider Create(Node parent, float x, EnemyFall enemyFall)
    {
        var zone = parent.Child("Enemy Fall Collider");
        zone.Position = new Vector2(x, EnemyFactory.RoadY);
        zone.Add(EnemyFactory.Blocker(Thickness, top: Screen.Height));
        return zone.Add(new EnemyFallCollider(enemyFall));
    }

    public void Construct(StageEndManager stageEndManager) => this.stageEndManager = stageEndManager;

    protected override void OnTriggerEnter(Node other)
    {
        // The commander carries a tag of its own and does not set it off.
        if (other.Tag != Tags.Rabbit || stageEndManager.IsDecided)
        {
            return;
        }

        // A second crossing would do no harm, since Fall returns at once when repeated.
        enemyFall.Fall().Forget();
        Node.Hide();
    }
}

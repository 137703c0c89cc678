using Quorvale.Bosses;

namespace Quorvale.Stages;

// How a boss fight opens.
public abstract partial class StageScript
{
    /// <summary>Nothing lies beyond a boss, so the view drops back to show the whole army in front of it.</summary>
    private const float BossFollowOffset = 55;

    /// <summary>
    /// Shows the boss's HP and frames the fight. The script starts the boss's attacks itself, before or after its talk.
    /// </summary>
    protected Task BossIntro(Boss boss, string banner)
    {
        boss.HpBar.Node.Show();
        MoveView(BossFollowOffset, seconds: 3);
        return Banner(banner);
    }

    /// <summary>Changes how far ahead of the saucer the view lies.</summary>
    protected void MoveView(float followOffset, float seconds) =>
        Tween.Value(Camera.targetFollowOffset, followOffset, seconds, offset => Camera.targetFollowOffset = offset)
            .Eased(Ease.InOutQuad);
}

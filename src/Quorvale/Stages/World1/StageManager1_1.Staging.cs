/*
 * Stages the film: sets up the camera, drops signs and Cheeses, walks Zad about, moves the queue
 * and brings Zavo out. The story methods of the class call these in order and share zad,
 * axeRabbit, enemyMoon and queue with them. Drop is the common fall behind DropSign and DropMoon.
 * Zad moves in two ways, by awaited walks and by the axeRabbit component, whose speed HeadOff sets
 * and DropMoon and BlowUpTheMoon put back to zero.
 */
using Quorvale.Battle;
using Quorvale.Enemies;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Stages;

// The camera work and the stunts of the first stage, which is a film and not a battle.
public sealed partial class StageManager1_1
{
    private const float FallSeconds = 0.5f;
    private const float ReadingDistance = 28;
    private const float TalkingDistance = 50;
    private const float QueueWalk = 130;

    private void SetUpTheCamera()
    {
        PlayAsAFilm();
        ViewKeepsTo(zad.Node, ahead: 20, follows: false);

        // Where the scene sets the view down: as far ahead of where Zad stands up as it keeps once it follows him.
        Camera.Node.X = StandsUpX + ViewAhead;
        World.Tint = Color.Black;
        World.TintTo(Color.White, 1).Eased(Ease.InQuad);
    }

    private void RollTheTumbleweedBy()
    {
        tumbleweed.Node.Show();
        var goal = tumbleweed.Node.Position - new Vector2(Screen.Width + 50, 0);
        tumbleweed.Node.Jump(goal, height: 12, seconds: 2.2f, jumps: 6).Eased(Ease.Linear).OnComplete(tumbleweed.Node.Destroy);
    }

    /// <summary>Something that is hidden where it will stand comes down on that spot, after its shadow.</summary>
    private async Task Drop(Node thing, Sprite drawing)
    {
        // Taken before the thing is raised, so the shadow and the dust mark the landing spot. The
        // fall then takes off exactly the height added below, which brings the thing back to where
        // Lay put it.
        var foot = thing.Position - new Vector2(0, EnemyLook.PivotHeight);
        var shadow = World.AddSprite("Sprites/Enemies/DropShadow", foot.X, foot.Y, scale: 0.2f).Node;
        _ = shadow.Ordered(Layers.Ground).ScaleTo(1, FallSeconds).OnComplete(shadow.Destroy);
        thing.LocalY += EnemyFall.Height;
        thing.Show();
        // The drawing's own shadow is switched off until landing, while the separate one grows on
        // the ground.
        drawing.SetPartVisible("shadow", false);
        Sfx.Play(GeneratedSoundKeyList.commonFall);
        await thing.MoveYBy(-EnemyFall.Height, FallSeconds).Eased(Ease.InCubic);
        drawing.SetPartVisible("shadow", true);
        JoltTheView();
        Effects.Dust(World, foot);
        zad.Show("face", "surprised");
    }

    private async Task DropSign(Sprite sign, float startle)
    {
        await Drop(sign.Node, sign);
        sign.Animator.SetTrigger("Land");
        _ = zad.Node.Hop(startle, seconds: 0.25f).Eased(Ease.InQuart);
        await Wait.Seconds(1.5);
    }

    private async Task WalkUpTo(Sprite sign, float seconds, double thenWait)
    {
        await Wait.Seconds(0.5);
        zad.Show("face", "normal");
        // Walk takes a distance, not a goal. For the first sign that is 432 - 28 - 362 = 42, and
        // for the second 488 - 28 - 404 = 56.
        await zad.Walk(sign.Node.X - ReadingDistance - zad.Node.X, seconds);
        await Wait.Seconds(thenWait);
        zad.Show("face", "unhappy");
    }

    /// <summary>
    /// A dropped Cheese stops Zad by zeroing his speed, so a new call is needed to set him walking
    /// again.
    /// </summary>
    private void HeadOff(bool right)
    {
        zad.Show("face", "normal");
        (axeRabbit.isMovingRight, axeRabbit.speed) = (right, AxeRabbit1_1.WalkingSpeed);
        ViewFollows(ahead: right ? 50 : -120);
    }

    private async Task DropMoon(BaseEnemy moon, double pause, bool smoulders = false)
    {
        await Drop(moon.Node, moon.Figure.Sprite);
        moon.Figure.SetGrounded(true);
        axeRabbit.speed = 0;
        // Both jumps are measured from the same start, so Zad ends 15 away and not 25. With him at
        // 564 and the Cheese at 618 the sign is -1, and he lands at 549.
        var (from, away) = (zad.Node.Position, new Vector2(MathF.Sign(zad.Node.X - moon.Node.X), 0));
        _ = Tween.Sequence(zad.Node)
            .Append(zad.Node.Jump(from + 10 * away, height: 30, seconds: 0.25f))
            .Append(zad.Node.Jump(from + 15 * away, height: 10, seconds: 0.15f));
        if (smoulders)
        {
            Smoulder(moon.Figure.Feet, side: -1);
            Smoulder(moon.Figure.Feet, side: 1);
        }

        await Wait.Seconds(0.5);
        moon.Figure.Sprite.Animator.SetTrigger("Attack");
        await Wait.Seconds(pause);
    }

    private void Smoulder(Vector2 foot, int side) =>
        World.Child("Smoulder", foot.X + 20 * side, foot.Y).Add(new Particles("Sprites/Backdrops/Air/Mote")
        {
            Color = Palette.Coral,
            Rate = 9,
            Area = new Vector2(12, 2),
            Life = (1, 1.8f),
            Speed = (14, 26),
            Direction = (80 - 10 * side, 100 - 10 * side),
            Size = (0.8f, 1.6f),
        });

    private void FormAQueue()
    {
        foreach (var (place, cheese) in queue.Index())
        {
            cheese.Node.Show();
            var spot = cheese.Node.Position - new Vector2(QueueWalk, 0);
            // Place 0 takes 2.4 seconds and 6 hops, place 3 takes 3.3 seconds and 9, so the line
            // arrives front first. Nothing awaits these jumps; they fit into the four seconds that
            // Fight waits next.
            cheese.Node.Jump(spot, height: 7, seconds: 2.4f + 0.3f * place, jumps: 6 + place).Eased(Ease.Linear);
        }
    }

    private void ScatterTheQueue()
    {
        foreach (var (place, cheese) in queue.Index())
        {
            cheese.FlipX = true;
            // Counted from the place in the queue, so it ends 130 beyond where the Cheese first
            // stood hidden.
            var safety = cheese.Node.Position + new Vector2(2 * QueueWalk, 0);
            cheese.Node.Jump(safety, height: 12, seconds: 1.9f, jumps: 5).Eased(Ease.InQuad).OnComplete(cheese.Node.Destroy);
        }
    }

    private void BlowUpTheMoon()
    {
        Effects.Explosion(World, enemyMoon.Node.Position + new Vector2(0, 8));
        Sfx.Play(GeneratedSoundKeyList.commonExplosion);
        enemyMoon.GetDamage(IDamageable.Lethal, ignoreInvincible: false);
        JoltTheView();
        axeRabbit.speed = 0;
        zad.Show("face", "surprised");
    }

    /// <summary>The real Zavo leaves the dome and walks over.</summary>
    private async Task ZavoStepsOut()
    {
        RaiseDustUnderTheSaucer();
        Sfx.Play(GeneratedSoundKeyList.SaucerDoorOpen);
        // The distance runs from LandingX, where Zavo was placed, to 50 right of Zad, so it is
        // negative while Zad stands well to the left.
        await StepOut(zavo, zad.Node.X + TalkingDistance - LandingX, seconds: 2, meanwhile: () =>
        {
            axeRabbit.Enabled = false;
            zavo.Node.Order = Layers.Saucer + 1;
            // Sine from 0 to pi lifts him 22 at the halfway point and sets him back on the road.
            _ = Tween.Value(0, MathF.PI, 0.6f, arc => zavo.Node.Y = StageSet.RoadY + 22 * MathF.Sin(arc)).Eased(Ease.Linear);
        });
        zad.Show("face", "normal");
        await Wait.Seconds(0.5);
    }

    /// <summary>Zad races to his new airship, and Zavo follows.</summary>
    private async Task SetOffTogether()
    {
        StageEndManager.EndStage1_1().Forget();
        zad.Show("face", "happy");
        zad.Node.Order = Layers.Saucer + 2;
        await zad.Node.Hop(height: 12, seconds: 0.5f, jumps: 2);
        // Not awaited, so Zavo sets off 0.7 seconds into the 1.1 seconds of Zad's run.
        Run(zad.Walk(LandingX - ReadingDistance - zad.Node.X, seconds: 1.1f));
        await Wait.Seconds(0.7);
        zavo.Show("face", "shy");
        await zavo.Walk(20, seconds: 0.8f);
    }
}

using Quorvale.Bosses;
using Quorvale.Enemies;
using Quorvale.UI;

namespace Quorvale.Stages;

// What the clone lab keeps for the crew: its warning lights, its cloning beam, its army of sleeping copies of Zad, and
// the copy of Zavo that leads them to him.
public sealed partial class StageSet
{
    /// <summary>Zavo's clone, marked as the lab's copies are: Zavo's drawing gone cold, with VUZE's coral V on its collar.</summary>
    public const string ZavosCloneDrawing = "Stages/World5/ZavosClone";

    /// <summary>Zavo's clone, standing on the road at <paramref name="x"/>.</summary>
    public Sprite ZavosClone(float x, bool facingLeft = false, bool hidden = false)
    {
        var figure = Prop(ZavosCloneDrawing, x, hidden: hidden);
        figure.FlipX = facingLeft;
        return figure;
    }

    /// <summary>
    /// The army of Zad's copies, asleep in their ranks from <paramref name="x"/> on, one every <paramref name="spacing"/>:
    /// they block the road but neither fight nor can be hurt until the script wakes them. The army's wall stands at its
    /// farthest member.
    /// </summary>
    public AxeRabbitClonesTracker CloneArmy(float x, int count, float spacing)
    {
        var army = enemies.Child("Axe Rabbit Clones");
        var last = x + (count - 1) * spacing;
        var tracker = army.Add(new AxeRabbitClonesTracker(battle.AddWall("Clone Army Blocker", last)));
        for (var i = 0; i < count; i++)
        {
            var at = x + i * spacing;
            backdrop?.Clear(at);
            EnemyFactory.Stand(army, new AxeRabbitClone(), at, asleep: true, Staggers[i % Staggers.Length]);
        }

        return tracker;
    }

    /// <summary>The cloning beam, humming over the road at <paramref name="x"/> from the start, before those it scans.</summary>
    public Sprite CloningBeam(float x)
    {
        var beam = Prop("Stages/World5/CloningBeam", x);
        beam.Node.Ordered(Layers.Effects);
        return beam;
    }

    /// <summary>The lab's warning lights: a coral glare over the whole screen, out until the script flashes it.</summary>
    public Node WarningLights()
    {
        var lights = battle.Scene.Ui.Child("Warning Lights", active: false).Sized(Screen.Width, Screen.Height)
            .Ordered(Layers.Hud - 1).Add(new Panel(Palette.Coral, radius: 0)).Node;
        lights.Alpha = 0;
        return lights;
    }
}

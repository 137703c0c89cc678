/*
 * Checks when triggers report that two nodes meet and part. Each Box carries a Trigger and an Ear
 * that writes "self+other" on entering and "self-other" on leaving, so the order of the notes
 * shows which side heard first.
 */
namespace Quorvale.Tests.Engine;

public sealed class TriggerTests : EngineTest
{
    [Fact]
    public void BothSidesHearOverlapAtCreationAndPartingByHidingOrDestruction()
    {
        var (a, b) = (Box("a", 0), Box("b", 5));
        Clock.Scale = 0;
        Game.Step();
        Assert.Equal("", Take());

        Clock.Scale = 1;
        Game.Step(3);
        Assert.Equal("a+b b+a", Take());
        b.Hide();
        // No step runs after hiding, so the parting must be heard at once, first by the node that
        // was hidden.
        Assert.Equal("b-a a-b", Take());

        b.Show();
        a.Destroy();
        Game.Step();
        Assert.Equal("a+b b+a a-b b-a", Take());
    }

    [Theory]
    [InlineData(0, "wall+shot shot+wall wall-shot shot-wall")]
    [InlineData(11, "")]
    public void AFastMoverIsSwept(float y, string heard)
    {
        Box("wall", 50);
        var shot = Box("shot", 0);
        shot.Y = y;
        Game.Step();
        // The shot covers 200 units in six steps, about 33 each, so it stands at about 33 and then
        // 67 and never overlaps the wall at 50 at the end of a step.
        shot.MoveX(200, 0.1f).Eased(Ease.Linear);
        Game.Run(0.2);
        Assert.Equal(heard, Take());
    }

    private Node Box(string name, float x)
    {
        var node = World.Child(name, x);
        node.Add(new Trigger(10, 10));
        return node.Add(new Ear(Notes)).Node;
    }

    private sealed class Ear(List<string> notes) : Component
    {
        protected override void OnTriggerEnter(Node other) => notes.Add($"{Node.Name}+{other.Name}");

        protected override void OnTriggerExit(Node other) => notes.Add($"{Node.Name}-{other.Name}");
    }
}

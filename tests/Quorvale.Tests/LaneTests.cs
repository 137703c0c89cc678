using Quorvale.Tests.Lanes;

namespace Quorvale.Tests;

/// <summary>How the lanes share out a project's cases by what each cost when last measured.</summary>
public sealed class LaneTests
{
    private const string Table = """
        Quorvale.Tests	30.000	Quorvale.Tests.Battle.Slow
        Quorvale.Tests	2.000	Quorvale.Tests.Stages.Walk(stage: "1-1")
        Quorvale.Tests	4.000	Quorvale.Tests.Stages.Walk(stage: "1-2")
        Quorvale.Tests	1.000	Quorvale.Tests.Text.Quick
        Quorvale.Tests	0.500	Quorvale.Tests.Text.Quicker
        Quorvale.World1.Tests	99.000	Quorvale.Tests.Text.Quick
        Quorvale.Tests	not a number	Quorvale.Tests.Text.Broken
        """;

    // A case that the table does not know yet, as one that another branch adds, still has a cost and a lane.
    [Theory]
    [InlineData("Quorvale.Tests.Stages.Walk(stage: \"1-2\")", 4)]
    [InlineData("Quorvale.Tests.Stages.Walk(stage: \"1-3\")", 3)]
    [InlineData("Quorvale.Tests.Text.Quick", 1)]
    [InlineData("Quorvale.Tests.Text.Broken", 2)]
    [InlineData("Quorvale.Tests.Battle.New", 2)]
    public void ACaseCostsWhatItTookOrElseItsTheorysMeanOrElseTheProjectsMedian(string name, double seconds)
    {
        var measured = LaneFramework.Measured(new StringReader(Table), "Quorvale.Tests");
        Assert.Equal(seconds, LaneFramework.Costs([name], measured)[0], 3);
    }

    [Fact]
    public void TheDearestCaseHasALaneToItselfAndTheRestAreSharedEvenly()
    {
        double[] costs = [1, 30, 4, 2, 2, 3, 1, 5, 0, 2];
        var lanes = LaneFramework.Deal(costs, 3);

        var loads = Enumerable.Range(0, 3).Select(lane => costs.Where((_, i) => lanes[i] == lane).Sum()).ToList();
        double[] even = [30, 10, 10];
        Assert.Equal(even, loads);
        Assert.Equal(lanes, LaneFramework.Deal(costs, 3));
    }
}

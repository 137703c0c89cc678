using Quorvale.Battle;

namespace Quorvale.Tests.Battle;

public sealed class DamageTextTests
{
    [Theory]
    [InlineData(IDamageable.Lethal, "-999")]
    [InlineData(12.9, "-12")]
    [InlineData(0, "-0")]
    public void ANumberShowsTheWholePartAndThenGoes(double amount, string shown)
    {
        using var field = new Battlefield();
        DamageText.ShowDamage(field.Game.Scene.World, Vector2.Zero, amount);
        Assert.Equal([shown], field.Numbers);

        field.Game.Run(0.6);
        Assert.Empty(field.Numbers);
    }

    [Fact]
    public void AHailOfHitsStaysReadableAndHidesNoSkill()
    {
        using var field = new Battlefield();
        var world = field.Game.Scene.World;
        for (var step = 0; step < 60; step++)
        {
            DamageText.ShowDamage(world, Vector2.Zero, 100 + step);
            DamageText.ShowDamage(world, Vector2.Zero, 100 + step);
            field.Game.Step();
        }

        DamageText.ShowCriticalDamage(world, Vector2.Zero, 750);
        field.Game.Step();

        Assert.Contains("-750", field.Numbers);
        var labels = field.Game.Scene.All<DamageText>().Select(number => number.Node.Get<Label>()!).ToList();
        Assert.InRange(labels.Count, 2, 8);
        Assert.DoesNotContain(labels, one => labels.Exists(other => one != other && Touch(one, other)));
    }

    [Fact]
    public void ANumberFromAHitHighOnScreenRisesUnderTheStageName()
    {
        using var field = new Battlefield();
        var scene = field.Game.Scene;
        var name = scene.Ui.All<Label>().Single(label => label.Text.StartsWith("STAGE ", StringComparison.Ordinal));
        var nameBottom = name.Node.ScreenPosition.Y - name.TextSize.Y / 2;
        DamageText.ShowCriticalDamage(scene.World, scene.ToWorld(new Vector2(0, Screen.Height / 2)), 142);

        while (scene.All<DamageText>().SingleOrDefault() is { } number)
        {
            var label = number.Node.Get<Label>()!;
            Assert.True(label.Node.ScreenPosition.Y + label.TextSize.Y / 2 < nameBottom);
            field.Game.Step();
        }
    }

    private static bool Touch(Label one, Label other) =>
        Vector2.Abs(one.Node.Position - other.Node.Position) is var gap && gap.X < (one.TextSize.X + other.TextSize.X) / 2
            && gap.Y < 6;
}

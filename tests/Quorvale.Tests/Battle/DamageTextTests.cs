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

    // An enemy is struck at one spot; a boss at a new height with every hit, the big number's included.
    [Theory]
    [InlineData(0f, 0f, 750, new[] { "-750" })]
    [InlineData(10f, 34f, 750, new[] { "-750" })]
    [InlineData(0f, 0f, 90, new[] { "-750", "-90" })]
    public void ASkillsBigNumberTakesThePlaceOfItsPlainOne(float plainY, float criticalY, double critical, string[] shown)
    {
        using var field = new Battlefield();
        var world = field.Game.Scene.World;
        DamageText.ShowDamage(world, new Vector2(0, plainY), 750);
        var plainAt = field.Game.Scene.All<DamageText>().Single().Node.Position;
        DamageText.ShowCriticalDamage(world, new Vector2(0, criticalY), critical);
        field.Game.Step();

        Assert.Equal(shown, field.Numbers.Order());
        if (shown.Length == 1)
        {
            Assert.Equal(plainAt.Y, field.Game.Scene.All<DamageText>().Single().Node.Position.Y, tolerance: 2);
        }
    }

    [Fact]
    public void AnArmysBlowsOnABossFlickerAndItsOwnWoundsStaySmall()
    {
        using var field = new Battlefield();
        var world = field.Game.Scene.World;
        var most = 0;
        for (var step = 0; step < 60; step++)
        {
            // Fourteen clones strike every half second, each at a height of its own, and a row of them is hurt back.
            if (step % 30 < 14)
            {
                DamageText.ShowDamage(world, new Vector2(100, 20 + step * 7 % 40), 58);
                DamageText.ShowWound(world, new Vector2(-step * 3, 0), 12, isGuarded: step % 2 == 0);
            }

            field.Game.Step();
            most = Math.Max(most, field.Game.Scene.All<DamageText>().Count(number => number.Node.X > 50));
        }

        Assert.InRange(most, 2, 5);

        field.Game.Run(1);
        DamageText.ShowDamage(world, new Vector2(100, 0), 58);
        DamageText.ShowWound(world, Vector2.Zero, 58, isGuarded: false);
        DamageText.ShowWound(world, new Vector2(-60, 0), 0, isGuarded: true);
        var labels = field.Game.Scene.All<DamageText>().Select(number => number.Node.Get<Label>()!).ToList();
        Assert.Equal(3, labels.Count);
        Assert.All(labels.Skip(1), wound => Assert.True(wound.Size < labels[0].Size && wound.Node.Alpha < labels[0].Node.Alpha));
    }

    [Fact]
    public void ACrowdThatWardsOffABlowShowsOneWordForThePack()
    {
        using var field = new Battlefield();
        var world = field.Game.Scene.World;

        // Fourteen bubbled clones of one crowd, on every lane and a step apart, and one that stands alone far behind.
        for (var i = 0; i < 14; i++)
        {
            DamageText.ShowWound(world, new Vector2(-i * 2.5f, -67 - i * 2), 20, isGuarded: true);
        }

        DamageText.ShowWound(world, new Vector2(-150, -80), 20, isGuarded: true);
        DamageText.ShowWound(world, new Vector2(-10, -80), 20, isGuarded: false);
        Assert.Equal(["-20", "GUARD", "GUARD"], field.Numbers.Order());

        // Once the word has gone, the next blow on the pack shows it again.
        field.Game.Run(0.6);
        DamageText.ShowWound(world, new Vector2(-20, -75), 20, isGuarded: true);
        Assert.Equal(["GUARD"], field.Numbers);
    }

    [Fact]
    public void ASkillThatStrikesAPackForOneAmountSaysItOverThePackNotOverEveryHead()
    {
        using var field = new Battlefield();
        var world = field.Game.Scene.World;

        // Nine of an army a step apart and in two rows, struck at once; one of them for less; one more well ahead.
        for (var i = 0; i < 9; i++)
        {
            DamageText.ShowCriticalDamage(world, new Vector2(200 + i * 6, 20 + i % 2 * 8), 974);
        }

        DamageText.ShowCriticalDamage(world, new Vector2(210, 20), 408);
        DamageText.ShowCriticalDamage(world, new Vector2(60, 20), 974);
        Assert.Equal(["-408", "-974", "-974", "-974"], field.Numbers.Order());

        // Once they have gone, the next blow on the pack is said again.
        field.Game.Run(1.5);
        DamageText.ShowCriticalDamage(world, new Vector2(206, 20), 974);
        Assert.Equal(["-974"], field.Numbers);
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

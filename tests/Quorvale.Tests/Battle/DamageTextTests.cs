/*
 * Checks the floating damage numbers by stepping a Battlefield's game between readings. One test
 * follows a single number through its life, from the moment ShowDamage creates it until its node
 * is gone. The other hits a pack and a boss with no step in between, so that every number is still
 * present to be counted by font and matched to its enemy.
 */
using Quorvale.Battle;
using Quorvale.Bosses;
using Quorvale.Enemies;
using Quorvale.Text;

namespace Quorvale.Tests.Battle;

public sealed class DamageTextTests
{
    /// <summary>
    /// The fraction is cut off, not rounded, so 12.9 reads -12, and a hit of zero still gets a
    /// number.
    /// </summary>
    [Theory]
    [InlineData(IDamageable.Lethal, "-999")]
    [InlineData(12.9, "-12")]
    [InlineData(0, "-0")]
    public void ANumberRisesFadesOutInHalfASecondAndGoesAfterASecondAndAHalf(double amount, string shown)
    {
        using var field = new Battlefield();
        DamageText.ShowDamage(field.Game.Scene.World, new Vector2(10, 20), amount);
        var number = field.Game.Scene.All<DamageText>().Single().Node;
        Assert.Equal([shown], field.Numbers);
        // The number starts 1.5 below the given 20 and stands at 24 after a second, a rise of 5.5.
        Assert.Equal(18.5f, number.Y);

        // The fade eases in: most of it comes at the end of its half second.
        field.Game.Run(0.25);
        Assert.True(number.Alpha > 0.9f);
        field.Game.Run(0.25);
        Assert.Equal(0, number.Alpha, 0.01f);
        field.Game.Run(0.5);
        Assert.Equal(24, number.Y, 0.01f);
        // Invisible since 0.5 s, the number still exists at 1 s, and it is gone by 1.55 s.
        Assert.Equal([shown], field.Numbers);
        field.Game.Run(0.55);
        Assert.Empty(field.Numbers);
    }

    /// <summary>A skill that strikes a whole pack at once shows each enemy's plain number and then its big one over it.</summary>
    [Fact]
    public void EveryCriticalNumberIsShownOverItsOwnEnemy()
    {
        using var field = new Battlefield();
        var world = field.Game.Scene.World;
        var pack = Enumerable.Range(0, 9).Select(i => EnemyFactory.Stand(world, EnemyKind.EnemyMoonSmall, x: i * 5, stagger: i % 3 - 1)).ToList();
        var boss = Boss.Stand<VUZEGooMachine>(field.Battle, x: 150);
        field.Game.Run(0.5);

        foreach (var enemy in pack)
        {
            enemy.GetDamage(10, false);
            enemy.ShowCriticalDamage(974);
        }

        pack[4].ShowCriticalDamage(974);
        boss.ShowCriticalDamage(974);
        boss.ShowCriticalDamage(974);

        var big = FontLoader.Current(FontStyle.Critical);
        var shown = field.Game.Scene.All<DamageText>().Select(text => text.Node.Get<Label>()!).ToList();
        var criticals = shown.Where(label => label.Font == big).ToList();
        Assert.Equal(9, shown.Count(label => label.Font != big));
        // Nine from the loop, one more for pack[4] and two for the boss make twelve.
        // ShowCriticalDamage adds no plain number, so those stay at nine.
        Assert.Equal(12, criticals.Count);
        Assert.All(criticals, label => Assert.Equal("-974", label.Text));
        // This pairing by index holds because the numbers are listed in the order they were
        // created, with the three extra ones last.
        Assert.All(pack, (enemy, i) => Assert.Equal(enemy.Figure.DamagePos.X, criticals[i].Node.X, 0.01f));

        // Drawn over the plain number that it stands on.
        Assert.True(shown.IndexOf(criticals[0]) > shown.FindIndex(label => label.Font != big));
    }
}

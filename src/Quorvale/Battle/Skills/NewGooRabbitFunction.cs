using Quorvale.State;

namespace Quorvale.Battle;

/// <summary>New Slimey's skill: a cloud that rains slime on the ground ahead.</summary>
public sealed class NewGooRabbitFunction() : BaseRabbitFunction(RabbitType.NewGooRabbit, GeneratedSoundKeyList.SkillNewGooRabbit)
{
    private const double GatherSeconds = 0.5;
    private const int DropCount = 100;
    private const double SecondsPerDrop = 0.01;
    private const int RainWidth = 300;

    /// <summary>Where the rain falls from: set by each skill, and taken up by the later drops of any rain still falling.</summary>
    private float frontmostLocalX;

    protected override async Task DoRabbitSkill(BaseRabbit caster)
    {
        frontmostLocalX = caster.Node.LocalX;
        ShowEffect("GooCloud", caster, x: 0, y: 100);
        Flourish();
        await Wait.Seconds(GatherSeconds);

        Sfx.Play(GeneratedSoundKeyList.NewGooRabbitRain);
        for (var i = 0; i < DropCount; i++)
        {
            Battle.CloneRoot.Child("Goo Drop", frontmostLocalX + Rng.Range(0, RainWidth), Rng.Range(75, 105))
                .Add(new NewGooRabbitSkillEffect(SkillPower));
            await Wait.Seconds(SecondsPerDrop);
        }
    }
}

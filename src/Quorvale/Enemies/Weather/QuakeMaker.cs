/*
 * Plays a rumble and shakes the camera for the waiting time, and only then awaits the shower,
 * which hangs its rocks under this node.
 */
using Quorvale.Battle;
using Quorvale.State;

namespace Quorvale.Enemies;

/// <summary>Shakes the ground, and then brings rocks down.</summary>
public sealed class QuakeMaker(BattleScene battle) : WeatherMaker(battle)
{
    private Sfx sfx = null!;

    public static QuakeMaker Create(BattleScene battle) => battle.Scene.World.Child("Quake Maker").Add(new QuakeMaker(battle));

    public void Construct(Sfx sfx) => this.sfx = sfx;

    public async Task StartQuake(float waitSeconds, float summonSeconds, int count)
    {
        // A wait of exactly 1 second still gets the shorter sound; 1.5 gets the longer one.
        sfx.Play(waitSeconds > 1 ? GeneratedSoundKeyList.ShakeLonger : GeneratedSoundKeyList.Shake);
        Battle.Camera.CameraEffectShakeForSeconds(waitSeconds);
        await Wait.Seconds(waitSeconds);
        await Shower<Quake>(summonSeconds, count);
    }
}

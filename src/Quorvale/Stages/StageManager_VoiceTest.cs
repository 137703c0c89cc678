/*
 * Plays one fixed line through each portrait in the list, so that the voices can be compared, then
 * closes the talk and shows the banner for a small fight. Lay prepares the road, the enemies and
 * the kill goal; Open runs the talk.
 */
using Quorvale.Dialogue;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>For developers: every voice says the same sentence, and then a short fight follows. Nothing leads here.</summary>
public sealed class StageManager_VoiceTest : StageScript
{
    private const int Kills = 9;

    private static readonly Line Sentence = new("VoiceTest", "목소리 테스트용 텍스트입니다. 이렇게 말합니다.");

    private static readonly Portrait[] Speakers =
    [
        AxeRabbitL, DarkRabbitL, PoisonRabbitL, TearRabbitL, AlienRabbitL, GooRabbitL, NewGooRabbitL, DavurL, JamkeeDeadR,
        MushRabbitL, GhostRabbitL, Ghost1R, BigRabbitL, MechanicRabbitL, CheeseR, JoddSpeakerR, InformationDeskR,
    ];

    protected override void Lay(StageSet set)
    {
        set.KillCount(Kills);
        set.Budget(300);
        set.Backdrop(Wasteland.Dusk, length: 800);
        // Places 1 to 9 put the enemies at X 60 to 540, within the length of 800. Sharing Kills
        // keeps the goal equal to the number laid.
        set.Enemies([.. Enumerable.Range(1, Kills).Select(place => (EnemyMoonTiny, place * 60f))]);
    }

    protected override async Task Open()
    {
        foreach (var speaker in Speakers)
        {
            await Dialogue.Say(speaker, RabbitEmotion.Normal, Sentence);
        }

        EndTalk();
        await Banner(Banners.Go);
    }
}

using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Enemies;

/// <summary>A bolt from the top of the view down to the road, across every lane.</summary>
public sealed class Lightning() : Hazard(damage: 50)
{
    private const float Seconds = 0.5f;
    private const float Width = 30;

    /// <summary>A hidden bolt, which strikes when it is shown.</summary>
    public static Node Create(Node parent, float x, float girth = 1)
    {
        var bolt = parent.Child("Lightning", active: false).Ordered(Layers.Effects);
        bolt.Position = new Vector2(x, Puddle.GroundY);
        bolt.Scale = new Vector2(girth, 1);
        bolt.Add(new Sprite("Sprites/Weather/Lightning"));
        bolt.Add(new Trigger(Width * girth, Screen.Height) { Offset = new Vector2(0, -Puddle.GroundY), Group = ContactGroup });
        bolt.Add(new SfxPlayer(GeneratedSoundKeyList.Lightening));
        bolt.Add(new Lightning());
        return bolt;
    }

    protected override void Start() => Node.Destroy(afterSeconds: Seconds);
}

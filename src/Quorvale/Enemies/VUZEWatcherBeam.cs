using Quorvale.Battle;

namespace Quorvale.Enemies;

/// <summary>The watcher's searchlight on the road. It looks at the first clone that walks into it, and at no other.</summary>
public sealed class VUZEWatcherBeam(VUZEWatcher parent, Sprite sprite) : Component
{
    private const float Width = 30;
    private const float Height = 44;

    public bool detected { get; private set; }

    public Sprite Sprite => sprite;

    protected override void Awake() =>
        Node.Add(new Trigger(Width, Height) { Offset = new(0, Height / 2 - EnemyLook.PivotHeight - 4), Group = EnemyFactory.ContactGroup });

    protected override void OnTriggerEnter(Node other)
    {
        if (detected || other.Tag != Tags.Rabbit || other.Get<BaseRabbit>() is not { } rabbit || rabbit is GhostRabbit)
        {
            return;
        }

        detected = true;
        parent.Detect(rabbit).Forget();
    }
}

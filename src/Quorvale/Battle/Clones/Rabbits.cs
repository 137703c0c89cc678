using Quorvale.State;

namespace Quorvale.Battle;

/// <summary>A clone of Zad.</summary>
public sealed class AxeRabbit() : BaseRabbit(RabbitType.AxeRabbit);

/// <summary>A clone of Vez.</summary>
public sealed class PoisonRabbit() : BaseRabbit(RabbitType.PoisonRabbit);

/// <summary>A clone of Zavo.</summary>
public sealed class DarkRabbit() : BaseRabbit(RabbitType.DarkRabbit);

/// <summary>A clone of Vez's Tear.</summary>
public sealed class TearRabbit() : BaseRabbit(RabbitType.TearRabbit, Clones.LowLane);

/// <summary>A clone of Slimey, who stays where it lands.</summary>
public sealed class GooRabbit() : BaseRabbit(RabbitType.GooRabbit, Clones.LowLane);

/// <summary>A clone of PB.</summary>
public sealed class AlienRabbit() : BaseRabbit(RabbitType.AlienRabbit);

/// <summary>A clone of Davur, who sweeps away the goo that he touches.</summary>
public sealed class Davur() : BaseRabbit(RabbitType.Davur, Clones.LowLane)
{
    protected override void OnTriggerEnter(Node other)
    {
        base.OnTriggerEnter(other);
        if (other.Tag != Tags.Swamp)
        {
            return;
        }

        other.Destroy();
        Figure.Sprite.Animator.SetTrigger("Attack");
    }
}

/// <summary>A clone of Zazu.</summary>
public sealed class GhostRabbit() : BaseRabbit(RabbitType.GhostRabbit);

/// <summary>A clone of Simon.</summary>
public sealed class MushRabbit() : BaseRabbit(RabbitType.MushRabbit);

/// <summary>A clone of Dudu.</summary>
public sealed class BigRabbit() : BaseRabbit(RabbitType.BigRabbit);

/// <summary>A clone of New Slimey.</summary>
public sealed class NewGooRabbit() : BaseRabbit(RabbitType.NewGooRabbit);

/// <summary>A clone of Dr. Dov.</summary>
public sealed class MechanicRabbit() : BaseRabbit(RabbitType.MechanicRabbit);

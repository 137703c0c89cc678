namespace Quorvale.Enemies;

/// <summary>What a puddle is made of.</summary>
public enum PuddleKind
{
    /// <summary>Slows whatever walks into it.</summary>
    Goo,

    /// <summary>Slows clones and poisons them.</summary>
    PoisonGoo,

    /// <summary>The same poison in a wider pool, which takes longer to wade through.</summary>
    PoisonGooStrong,
}

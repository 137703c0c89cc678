using Quorvale.State;

namespace Quorvale.LobbyTalks;

/// <summary>A question, the stretch of the story in which it can be asked, and the rabbit's answer.</summary>
public sealed record Topic(string LabelKey, StageWindow Window, IReadOnlyList<Speech> Reaction);

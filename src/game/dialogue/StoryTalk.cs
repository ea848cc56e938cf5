namespace Tamrek.Game;

/// <summary>A character who speaks as soon as the hero is near, and the number of what he says.</summary>
/// <param name="Role">The name that the conversation's outcome knows him by, if not his own.</param>
/// <param name="Later">What he says instead once the story has moved on.</param>
/// <param name="LaterRole">The name that the later conversation's outcome knows him by, if not <paramref name="Role"/>.</param>
public sealed record StoryTalk(
    string Scene, string Speaker, int Number, string? Role = null, (Func<bool> When, int Number)? Later = null,
    string? LaterRole = null);

namespace Quillmoor.Content.People.Looks;

/// <summary>The hair styles.</summary>
public enum Hair { Bald, Fringe, Short, Quiff, Curls, Bob, Long, Bun, Ponytail, Crest }

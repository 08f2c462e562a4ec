namespace Quillmoor.Engine.Localisation;

/// <summary>A language and its string table.</summary>
/// <param name="NativeName">What its own speakers call it.</param>
/// <param name="Table">Texts by key, read when the language is first shown.</param>
public sealed record Language(string Code, string NativeName, Lazy<IReadOnlyDictionary<string, string>> Table);

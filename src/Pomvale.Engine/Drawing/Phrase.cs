namespace Pomvale.Engine.Drawing;

public enum Language
{
    English,
    German,
}

/// <summary>A text in both languages. Whatever shows it picks the language of its scene.</summary>
public readonly record struct Phrase(string English, string German)
{
    /// <summary>For figures and names, which read the same in both languages.</summary>
    public static implicit operator Phrase(string text) => new(text, text);

    public static Phrase operator +(Phrase left, Phrase right) => new(left.English + right.English, left.German + right.German);

    public string In(Language language) => language == Language.German ? German : English;
}

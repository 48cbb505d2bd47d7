namespace Pelorin.Game;

/// <summary>A language, and its column in the localisation table.</summary>
public enum DataLangaugeType
{
    Key, English, Chinese, French, Spanish, Russian, Arabic, Deutsch, Japanese, Portuguese, Indonesian, Korean, Italian,
}

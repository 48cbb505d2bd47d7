namespace Pelorin.Game;

/// <summary>
/// The localisation table: every text that the player reads, in twelve languages, mostly keyed by its English.
/// </summary>
public sealed class DataMathLangauge : DataTable<DataMathLangauge, DataLangaugeType>
{
    // A row of the table is one line, so a line break in a text is stored as these two characters.
    const string StoredLineBreak = @"\n";

    public DataLangaugeType languageKey { get; private set; }

    protected override string FileName => "DataLangauge";
    protected override bool SkipsEmptyLines => true;

    /// <summary>Without it every text shows as its key, which is its English.</summary>
    protected override bool CanDoWithout => true;

    public override void Init()
    {
        var saved = (DataLangaugeType)MyData.DB_LanguageKey;
        SetLanguageKey(
            Languages.All.Contains(saved) ? saved : Languages.OfDevice(Stage.Current.Platform.DeviceLanguage));
        base.Init();
    }

    /// <summary>The text in the current language, or the key itself when it has no row.</summary>
    public string GetKeyAndType(string id) => HasText(id) ? GetKeyAndType(id, languageKey) : id;

    /// <summary>The text in one language, or "" when the key has no row.</summary>
    public override string GetKeyAndType(string id, DataLangaugeType column) =>
        CellOrEmpty(Stored(id), column).Replace(StoredLineBreak, "\n");

    public bool HasText(string id) => Has(Stored(id));

    public void SetLanguageKey(DataLangaugeType language)
    {
        languageKey = language;
        MyData.DB_LanguageKey = (int)language;
        Stage.Current.TextLanguage = language.Tag();
    }

    static string Stored(string id) => id.Replace("\n", StoredLineBreak);
}

/*
 * Searches source text with regular expressions for the names that calls ask for, and looks each
 * one up in the resources, string table, pool or animator graphs. The code gives the requested
 * names, the survey gives the objects loaded from the content, and the tables give JSON cells.
 * Faults chains one method for each kind of content behind what the survey itself found broken.
 * Where a pattern has a group called names, StringsIn takes the strings out of the text that it
 * caught.
 */
using System.Reflection;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Rotorwash.Desktop;

namespace Rotorwash.Tests;

/// <summary>Holds what the code and the content ask for against what there is. Each check gives one line for each fault.</summary>
/// <remarks>Most names that reach a call through a variable are not seen here; the scenarios meet those as logged errors.</remarks>
internal sealed class ContentCheck(ContentSurvey survey, IReadOnlyList<SourceFile> code, IReadOnlyList<TextAsset> tables)
{
    /// <summary>
    /// The names run up to the next semicolon, over line breaks too, so both branches of a
    /// conditional and all arms of a switch are caught.
    /// </summary>
    private const string MessageRequest =
        @"(?:[gG]etLocali[sz]edString\(|AskForShot\(|TextIds =|TitleId\(\) =>|KeyOf\(EventType type\) =>)(?<names>[^;]*);";

    /// <summary>
    /// The second half is for sounds handed over as a last argument: there the name has to be a
    /// quoted word right before the closing bracket.
    /// </summary>
    private const string SoundRequest = @"(?:AudioManager\.Play\(|SoundName =>|PreloadedEffects =)(?<names>[^;]*);"
        + @"|(?:CreatureKind Kind =[^;]*|ExplosionHapticPower\.\w+ => .*), (?<names>""\w+"")\)";

    /// <summary>
    /// The group kind tells three cases apart for Has: a word such as Bool after SetBool, an empty
    /// match after PlayToEnd, and no match after IsIn. Names end at the first comma, so that a
    /// value argument is left out, but a switch runs on to the semicolon because its arms hold
    /// commas. The lookbehind turns down an animator reached through another object, SceneLinks
    /// excepted.
    /// </summary>
    private const string AnimatorRequest = @"(?<![\w.])(?:SceneLinks\.)?(?<animator>\w+)[?!]?\."
        + @"(?:(?:Set|Reset|Get)(?<kind>Trigger|Bool|Int|Float)\((?<names>[^,;]*switch[^;]*|[^,;]*)"
        + @"|PlayToEnd\((?<names>[^,;]*)(?<kind>)|IsIn\((?<names>[^,;]*))";

    private const string PoseRequest = @"(?:ChangePose\(|string ShowPose\()(?<names>[^;]*);";

    private const string ShopShotRequest = "CameraTriggers =>(?<names>[^;]*);";

    private const string ClosingRequest = @"RegisterScreenAnimator\((?<animator>\w+)\);";

    /// <summary>
    /// A name that one file asks for twice gives the same line twice, hence Distinct.
    /// </summary>
    public IEnumerable<string> Faults() => survey.Broken
        .Concat(PoolTemplates()).Concat(Messages()).Concat(Sounds()).Concat(Glyphs()).Concat(TableIds())
        .Concat(Animators()).Concat(Closings()).Concat(Poses()).Concat(ShopShots()).Distinct();

    /// <summary>Whether what a table's column names is there.</summary>
    private static bool Exists(string table, string column, string id) => (table, column) switch
    {
        (_, "chunks") => PatternsConfig.LinkToChunk(id).Load() is not null,
        (_, "world") => Resources.Require<WorldsConfig>(WorldsConfig.ResourcePath).Find(id) is not null,
        (_, "bonuslevel") => BonusLevelsConfig.Instance.GetBonusLevel(id) is not null,
        (_, "weaponname") or ("weapons_cost", "name") =>
            Resources.Require<WeaponCustomizationConfig>(WeaponCustomizationConfig.ResourcePath).SkinInfos.Any(gun => gun.Name == id),
        ("event_wave_rewards_config", "skins") => GlobalSettings.GetCharacterInfos().Any(part => $"{part.Id}" == id),
        ("bonus_levels", "title") => StringTable.Messages.Rows.ContainsKey(id),
        ("bonus_levels", "image") => Resources.Load<Sprite>(BonusLevelOffer.PictureFolder + id) is not null,
        _ => true,
    };

    /// <summary>
    /// Flattens a table to its single values. Items of a list keep the column of the list, so
    /// "chunks": ["A", "B"] gives ("chunks", "A") and ("chunks", "B"); a JSON null gives nothing.
    /// </summary>
    private static IEnumerable<(string Column, string Text)> Cells(JsonNode? node, string column = "") => node switch
    {
        JsonObject row => row.SelectMany(cell => Cells(cell.Value, cell.Key)),
        JsonArray list => list.SelectMany(item => Cells(item, column)),
        JsonValue value => [(column, value.ToString())],
        _ => [],
    };

    /// <summary>
    /// No kind means that a state is asked for, and an empty kind means a trigger. A missing graph
    /// has neither, so it counts as a fault.
    /// </summary>
    private static bool Has(AnimatorGraph? graph, Group kind, string name) => kind.Success
        ? graph?.HasParameter(name, kind.Length == 0 ? ParameterKind.Trigger : Enum.Parse<ParameterKind>(kind.Value)) == true
        : graph?.HasState(name) == true;

    private IEnumerable<(string Value, string Where)> Requested(string pattern) =>
        from file in code
        from match in file.Matches(pattern)
        from name in file.StringsIn(match.Groups["names"].Value)
        select (name, file.Name);

    /// <summary>
    /// Empty cells name nothing and are skipped; columns that Exists does not list pass.
    /// </summary>
    private IEnumerable<string> TableIds() =>
        from table in tables
        from cell in Cells(JsonNode.Parse(table.Text))
        where cell.Text.Length > 0 && !Exists(table.Name, cell.Column, cell.Text)
        select $"{table.Name}.json: \"{cell.Column}\" names \"{cell.Text}\", which is not there.";

    private IEnumerable<string> PoolTemplates()
    {
        PoolConfig pool = Resources.Require<PoolConfig>(PoolConfig.ResourcePath);
        IEnumerable<(PoolItemType Value, string Where)> inCode =
            from file in code
            from match in file.Matches(@"\bPoolItemType\.(\w+)")
            select (Enum.Parse<PoolItemType>(match.Groups[1].Value), file.Name);
        // Joins two checks. A type in use needs an entry in PoolItemInfos, and one in LowPoolItems
        // alone does not count; then the prefabs of both lists have to hold an IPoolItem.
        return inCode.Concat(survey.All<PoolItemType>())
            .Where(use => use.Value != PoolItemType.None && !pool.PoolItemInfos.Any(info => info.Type == use.Value))
            .Select(use => $"{use.Where}: the pool has no template for {use.Value}.")
            .Concat(pool.PoolItemInfos.Concat(pool.LowPoolItems)
                .Where(info => info.Prefab.Require().Prototype.Find<IPoolItem>() is null)
                .Select(info => $"{info.Prefab} is no pool item."));
    }

    /// <summary>
    /// Only a value that starts with a letter is taken for a key: "noads" is looked up, while ""
    /// and "+5" are passed over.
    /// </summary>
    private IEnumerable<string> Messages() => Requested(MessageRequest)
        .Concat(survey.All<LocalisedString>().Select(use => (Value: use.Value._id, use.Where)))
        .Concat(survey.All<BoosterDescription>().Select(use => (Value: use.Value.Name, use.Where)))
        .Where(use => use.Value.Length > 0 && char.IsLetter(use.Value[0]) && !StringTable.Messages.Rows.ContainsKey(use.Value))
        .Select(use => $"{use.Where}: there is no string \"{use.Value}\".");

    private IEnumerable<string> Sounds() => Requested(SoundRequest)
        .Concat(survey.All<WeaponCustomizationConfig.SkinInfo>().Select(use => (Value: use.Value.ShotSound, use.Where)))
        .Where(use => use.Value.Length > 0)
        .Where(use => Resources.Load<SoundEffect>(SoundEffect.ResourceFolder + use.Value) is not { _clips: [_, ..] })
        .Select(use => $"{use.Where}: there is no sound \"{use.Value}\".");

    /// <summary>
    /// Returns a finished list, not a lazy query: the fonts are disposed when the method ends,
    /// before a caller could read the first result.
    /// </summary>
    private List<string> Glyphs()
    {
        using var fonts = new SystemFonts();
        IEnumerable<(string Value, string Where)> strings = StringTable.Messages.Rows.Concat(StringTable.FixedTexts.Rows)
            .SelectMany(row => row.Value.Values.SelectMany(variants => variants).Append(row.Key).Select(text => (text, row.Key)));
        // Goes by runes, so that a surrogate pair such as U+10FFFD is looked up as one character;
        // control characters such as line breaks need no glyph.
        return
        [
            .. from text in strings
                   .Concat(survey.All<Label>().Select(use => (Value: use.Value.Text, use.Where)))
                   .Concat(survey.All<WorldText>().Select(use => (Value: use.Value.Text, use.Where)))
               from letter in text.Value.EnumerateRunes()
               where !Rune.IsControl(letter) && !fonts.CanShow(letter.Value)
               select $"{text.Where}: no font has a glyph for U+{letter.Value:X4}.",
        ];
    }

    /// <summary>
    /// Adds to the graphs' own problems each request in code that a wired graph cannot meet. The
    /// IsIn call in FlyText, for instance, is held against the graph of each surveyed FlyText; a
    /// field that no surveyed object fills gives no line.
    /// </summary>
    private IEnumerable<string> Animators() =>
        survey.All<Animator>().SelectMany(use => use.Value.FindProblems()).Concat(
            from file in code
            from match in file.Matches(AnimatorRequest)
            from animator in AnimatorsBehind(file, match.Groups["animator"].Value)
            from name in file.StringsIn(match.Groups["names"].Value)
            where !Has(animator.Graph, match.Groups["kind"], name)
            select $"{file.Name} asks the graph \"{animator.Graph}\" on {animator.Transform.Path} for \"{name}\", which it lacks.");

    /// <summary>
    /// A closing screen needs both the trigger that starts the closing and the state that marks its
    /// end.
    /// </summary>
    private IEnumerable<string> Closings() =>
        from file in code
        from match in file.Matches(ClosingRequest)
        from animator in AnimatorsBehind(file, match.Groups["animator"].Value)
        where animator.Graph?.HasParameter(BaseScreen.TRIGGER_CLOSE_SCREEN, ParameterKind.Trigger) != true
            || !animator.Graph.HasState(BaseScreen.FinishedState)
        select $"{file.Name} waits for the graph \"{animator.Graph}\", which cannot close.";

    /// <summary>
    /// Crosses each requested pose with each surveyed player, so one missing pose gives a line for
    /// every figure that lacks it.
    /// </summary>
    private IEnumerable<string> Poses() =>
        from pose in Requested(PoseRequest)
        from figure in survey.All<Player>()
        where figure.Value._animator?.Graph?.HasParameter(pose.Value, ParameterKind.Trigger) != true
        select $"{figure.Where} has no pose \"{pose.Value}\".";

    private IEnumerable<string> ShopShots() =>
        from shot in Requested(ShopShotRequest)
        from camera in LevelCamera()
        where camera.Graph?.HasParameter(shot.Value, ParameterKind.Trigger) != true
        select $"{shot.Where}: the camera has no shot \"{shot.Value}\".";

    /// <summary>
    /// Yields one animator at most, the first found at or above a camera of the gameplay scene. The
    /// survey must hold that scene, or ShopShots has nothing to compare with.
    /// </summary>
    private IEnumerable<Animator> LevelCamera() => survey.All<Camera>()
        .Where(use => use.Where.StartsWith(SceneNames.Gameplay, StringComparison.Ordinal))
        .Select(use => use.Value.FindInParents<Animator>()).OfType<Animator>().Take(1);

    /// <summary>Every animator that the content has wired to that field of the file's class.</summary>
    private IEnumerable<Animator> AnimatorsBehind(SourceFile file, string fieldName) => fieldName switch
    {
        nameof(SceneLinks.HelicopterAnimator) => survey.All<LevelController>().Select(use => use.Value._helicopterAnimator),
        nameof(SceneLinks.MainCameraAnimator) => LevelCamera(),
        _ when file.MainType?.GetField(fieldName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic) is { } field =>
            survey.All<Component>().Select(use => use.Value).Where(file.MainType.IsInstanceOfType)
                .Select(field.GetValue).OfType<Animator>(),
        _ => [],
    };
}

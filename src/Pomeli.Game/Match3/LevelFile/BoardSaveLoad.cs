using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pomeli.Game.Match3;

/// <summary>A level file: the document, and how it is read onto the board and written from it.</summary>
public sealed class BoardSaveLoad
{
    public BoardSaveLoad()
    {
    }

    /// <summary>Describes the board as it stands.</summary>
    public BoardSaveLoad(Board board)
    {
        (Info, Configuration, Objetives) = (board.Info, board.Configuration, board.Objectives);
        BoardTabs = [.. board.Cells.Where(cell => cell.Visible).Select(cell => cell.ToRecord())];
    }

    /// <summary>The playable cells, column by column.</summary>
    public List<BoardTabSave> BoardTabs { get; set; } = [];

    public BoardConfiguration Configuration { get; set; } = new();

    public BoardInfo Info { get; set; } = new();

    public BoardObjectives Objetives { get; set; } = new();

    /// <summary>Reads a level onto the board. When it cannot, the grid stays and <see cref="Board.LoadFailure"/> says why.</summary>
    public static bool Load(int level)
    {
        var board = Board.board;
        (board.Hammer, board.HammerWallIgnite, board.GemBomb, board.LoadFailure) = (null, null, null, null);
        Player.Active.Level = level;

        BoardSaveLoad file;
        try
        {
            file = Parse(LevelFiles.Read(level));
        }
        catch (Exception exception) when (exception is InvalidDataException || Files.IsFailure(exception))
        {
            board.LoadFailure = exception.Message;
            Log.Error($"Level {level} cannot be loaded: {exception.Message}");
            return false;
        }

        file.Info.Level = level;
        board.Install(file);
        return true;
    }

    /// <summary>Why a level's file cannot be loaded, or none when it can. The board is left alone.</summary>
    public static string? FaultOfFile(int level)
    {
        try
        {
            Parse(LevelFiles.Read(level));
            return null;
        }
        catch (Exception exception) when (exception is InvalidDataException || Files.IsFailure(exception))
        {
            return exception.Message;
        }
    }

    /// <exception cref="InvalidDataException">The text is not a level that can be played; the message gives the reason.</exception>
    public static BoardSaveLoad Parse(string json)
    {
        try
        {
            var file = JsonSerializer.Deserialize(json, LevelJson.Default.BoardSaveLoad) ?? throw new JsonException("It is empty.");
            return LevelCheck.FaultOf(file) is { } fault ? throw new InvalidDataException(fault) : file;
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"The file is not a level in JSON. {exception.Message}", exception);
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, LevelJson.Default.BoardSaveLoad);

    /// <summary>Writes the level into the editor's folder, in place of any earlier one of its number.</summary>
    public void Save() => LevelFiles.Write(Info.Level, ToJson());
}

[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(BoardSaveLoad))]
sealed partial class LevelJson : JsonSerializerContext;

/*
 * Parse turns indented text into a tree of ModelLine objects, one for each line that is not blank
 * once its comment is cut off. It keeps a stack of open lines to find each parent, and ReadLine
 * fills in the line itself. ReadLine and its helpers take words from the front of one shared
 * queue, so the order of their calls is the grammar: verb, then measures and a word, then options
 * until the queue is empty. A malformed word ends the whole parse with the exception from
 * line.Error.
 */
using System.Globalization;

namespace Quorrel.Engine.Rendering.Models;

/// <summary>Reads the text of a model file into nested lines. docs/models.md describes the format.</summary>
internal static class ModelParser
{
    public static List<ModelLine> Parse(string text, string file)
    {
        var root = new ModelLine("group", file, 0);
        // The root's indent of -1 is below that of any real line, so the loop below cannot pop it
        // and Peek finds a parent.
        var open = new Stack<(int Indent, ModelLine Line)>([(-1, root)]);
        var number = 0;
        foreach (var raw in text.Split('\n'))
        {
            number++;
            // TrimEnd also drops the '\r' that a Windows line ending leaves after the split. Blank
            // lines are skipped only after they are counted, so the numbers in errors match the
            // text.
            var code = raw.Split('#')[0].TrimEnd();
            if (code.Length == 0)
            {
                continue;
            }

            var indent = code.Length - code.TrimStart().Length;
            // Closes lines as deep as this one or deeper, which leaves the nearest shallower line
            // as the parent. With indents 0, 4, 2 the third line closes the second and hangs under
            // the first.
            while (open.Peek().Indent >= indent)
            {
                open.Pop();
            }

            var line = ReadLine(new Queue<string>(code.Split(' ', StringSplitOptions.RemoveEmptyEntries)), file, number);
            var parent = open.Peek().Line;
            if (parent.Verb is not ("group" or "part"))
            {
                throw line.Error($"nothing can be indented under '{parent.Verb}'");
            }

            if (line.Verb is "color" or "base" && parent != root)
            {
                throw line.Error($"'{line.Verb}' holds for the whole file and cannot be indented");
            }

            parent.Children.Add(line);
            open.Push((indent, line));
        }

        return root.Children;
    }

    private static ModelLine ReadLine(Queue<string> words, string file, int number)
    {
        // These options may open a line without a verb. The word stays in the queue for the option
        // loop, so "repeat 3 step 1,0,0" becomes a group with Repeat 3 and Step (1, 0, 0).
        var isBareOption = words.Peek() is "mirror" or "mirrorz" or "repeat" or "level";
        var line = new ModelLine(isBareOption ? "group" : words.Dequeue(), file, number);
        switch (line.Verb)
        {
            case "group":
                break;
            case "part" or "drop" or "use" or "base":
                line.Word = Next(words, line);
                break;
            case "color":
                while (words.TryDequeue(out var name))
                {
                    line.Colors[name] = Next(words, line);
                }

                break;
            default:
                ReadShape(words, line);
                break;
        }

        while (words.TryDequeue(out var option))
        {
            ReadOption(option, words, line);
        }

        return line;
    }

    /// <summary>
    /// Takes between least and most measures, then one word. "lathe 1,0 0.5,2 505050" reads two
    /// points because two are required, then stops at the word without a comma and keeps it as
    /// Word.
    /// </summary>
    private static void ReadShape(Queue<string> words, ModelLine line)
    {
        var (least, most) = line.Verb switch
        {
            "box" or "wedge" or "cyl" or "cone" or "ball" or "disc" => (1, 1),
            "rod" => (3, 3),
            "lathe" => (2, int.MaxValue),
            "prism" => (3, int.MaxValue),
            _ => throw line.Error($"'{line.Verb}' is neither a shape nor a block"),
        };

        // A colour such as 505050 reads as a number too, so only a list of points is told apart by its commas.
        while (line.Measures.Count < least || (line.Measures.Count < most && words.TryPeek(out var word) && word.Contains(',')))
        {
            // A rod's radius is read as a triple too, so "0.1" gives (0.1, 0.1, 0.1), of which
            // ShapeFaces uses only X.
            line.Measures.Add(line.Verb is "box" or "wedge" or "ball" or "rod" ? Triple(words, line) : new Vector3(Pair(words, line), 0));
        }

        line.Word = Next(words, line);
    }

    private static void ReadOption(string option, Queue<string> words, ModelLine line)
    {
        switch (option)
        {
            case "at": line.At = Triple(words, line); break;
            case "turn": line.Turn = Angles(words, line); break;
            case "scale": line.Scale = Triple(words, line); break;
            case "mirror": line.MirrorX = true; break;
            case "mirrorz": line.MirrorZ = true; break;
            case "repeat": line.Repeat = Whole(Next(words, line), line); break;
            case "step": line.Step = Triple(words, line); break;
            case "spin": line.Spin = Angles(words, line); break;
            case "jitter": line.Jitter = Triple(words, line); break;
            case "seed": line.Seed = Whole(Next(words, line), line); break;
            case "level": ReadLevels(Next(words, line), line); break;
            case "mid": line.Centred = true; break;
            case "bevel": line.Bevel = Single(words, line); break;
            case "taper": line.Taper = Pair(words, line); break;
            case "lean": line.Lean = Pair(words, line); break;
            case "peak": line.Peak = Single(words, line); break;
            case "depth": line.Depth = Single(words, line); break;
            case "sides": line.Sides = Math.Max(3, Whole(Next(words, line), line)); break;
            case "detail": line.Detail = Whole(Next(words, line), line); break;
            case "rough": line.Rough = Single(words, line); break;
            case "vary": line.Vary = Single(words, line); break;
            case "tone": line.Tone = Single(words, line); break;
            case "glow": line.Glow = Single(words, line); break;
            case "cap": line.Cap = Next(words, line); break;
            default:
                // Only a 'use' line takes name=colour words, and with exactly one '=': "a=b=c"
                // splits into three pieces and is refused.
                if (line.Verb != "use" || option.Split('=') is not [var name, var color])
                {
                    throw line.Error($"'{option}' is not an option");
                }

                line.Colors[name] = color;
                break;
        }
    }

    /// <summary>
    /// "2..4" gives levels 2 to 4, "3" gives 3 to 3 because its first and last piece are the same,
    /// and "2+" gives 2 with a null LastLevel.
    /// </summary>
    private static void ReadLevels(string word, ModelLine line)
    {
        var ends = word.TrimEnd('+').Split("..");
        line.FirstLevel = Whole(ends[0], line);
        line.LastLevel = word.EndsWith('+') ? null : Whole(ends[^1], line);
    }

    private static string Next(Queue<string> words, ModelLine line) =>
        words.TryDequeue(out var word) ? word : throw line.Error("the line ends too early");

    /// <summary>
    /// NumberStyles.None accepts digits alone, so a sign, a decimal point or a value too large for
    /// an int fails, and Repeat or Detail cannot be negative.
    /// </summary>
    private static int Whole(string word, ModelLine line) =>
        int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw line.Error($"'{word}' is not a whole number");

    private static float Single(Queue<string> words, ModelLine line) => Numbers(words, line, 1)[0];

    private static Vector2 Pair(Queue<string> words, ModelLine line)
    {
        var numbers = Numbers(words, line, 2);
        return new Vector2(numbers[0], numbers[^1]);
    }

    private static Vector3 Triple(Queue<string> words, ModelLine line)
    {
        var numbers = Numbers(words, line, 3);
        return numbers.Length == 1 ? new Vector3(numbers[0]) : new Vector3(numbers);
    }

    /// <summary>
    /// A lone number goes to Y only: "90" gives (0, 90, 0), where Triple would give (90, 90, 90).
    /// </summary>
    private static Vector3 Angles(Queue<string> words, ModelLine line)
    {
        var numbers = Numbers(words, line, 3);
        return numbers.Length == 1 ? new Vector3(0, numbers[0], 0) : new Vector3(numbers);
    }

    /// <summary>Reads one word of either one or <paramref name="count"/> numbers.</summary>
    private static float[] Numbers(Queue<string> words, ModelLine line, int count)
    {
        var word = Next(words, line);
        var pieces = word.Split(',');
        var numbers = new float[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            // Split returns at least one piece, so the count is checked on the first pass whatever
            // the word. An empty piece, as in "1,,2", fails to parse.
            if ((pieces.Length != 1 && pieces.Length != count)
                || !float.TryParse(pieces[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]))
            {
                throw line.Error($"'{word}' is not {(count == 1 ? "a number" : $"one or {count} numbers")}");
            }
        }

        return numbers;
    }
}

using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Fogline.Engine;

// Reading YAML into nodes, and saying what is wrong with a file that cannot be read.
public sealed partial class DataNode
{
    /// <summary>Reads one document into nodes, and puts a fault of the YAML itself into words a designer can act on.</summary>
    private sealed class YamlReader(string yaml, string file)
    {
        /// <summary>Where a fault is shown: where the parser stopped, at the tab it met, or at the bracket left open.</summary>
        private enum Place { Stop, Tab, Opening }

        // What the parser says, by a piece of its message, and what that means to someone who writes these files.
        private static readonly (string Says, Place Place, string Means)[] Plainly =
        [
            ("tab", Place.Tab, "a tab indents this line, where only spaces may"),
            ("expected ',' or ']'", Place.Opening,
                "the \"[\" here is not closed, or two of its items lack a comma between them"),
            ("expected ',' or '}'", Place.Opening,
                "the \"{\" here is not closed, or two of its names lack a comma between them"),
            ("quoted scalar, found unexpected end", Place.Stop, "this quotation is not closed"),
            ("double-quoted scalar, found wrong indentation", Place.Stop, "this quotation is not closed"),
            ("unknown escape character", Place.Stop, "a quotation holds a \"\\\" that begins no known escape"),
            ("block mapping, did not find expected key", Place.Stop, "a name is expected here, lined up with the names above it"),
            ("block collection, did not find expected '-'", Place.Stop,
                "a list item is expected here, lined up and beginning with \"- \""),
            ("found invalid mapping", Place.Stop,
                "a second \": \" on one line: put the value in quotes, or line its name up with the others"),
            ("could not find expected ':'", Place.Stop, "a name here is not followed by \":\""),
            ("cannot start any token", Place.Stop, "a value cannot begin with \"{0}\": put it in quotes"),
            ("did not find expected node content", Place.Stop, "a value is expected here"),
        ];

        private readonly Scanner scanner = new(new StringReader(yaml));
        private readonly Stack<long> openBrackets = [];
        private Parser? parser;

        public DataNode Read()
        {
            parser = new Parser(scanner);
            try
            {
                parser.Consume<StreamStart>();
                if (!parser.TryConsume<DocumentStart>(out _)) return new DataNode(file, 1) { fields = [] };
                DataNode root = Node();
                parser.Consume<DocumentEnd>();
                if (parser.Accept<DocumentStart>(out var second))
                    throw Fault(second.Start.Index, "a second document begins here, and a file holds one");
                return root;
            }
            catch (YamlException e)
            {
                // Some faults come without a place, and then the scanner has stopped on the character it could not take.
                long stop = e.Start.Index > 0 || scanner.CurrentPosition.Index == 0
                    ? e.Start.Index
                    : scanner.CurrentPosition.Index;
                foreach ((string says, Place place, string means) in Plainly)
                {
                    if (!e.Message.Contains(says, StringComparison.Ordinal)) continue;
                    long at = place switch
                    {
                        Place.Tab when yaml.IndexOf('\t', (int)Math.Min(stop, yaml.Length)) is >= 0 and var tab => tab,
                        Place.Opening when TryInnermostBracket(out long open) => open,
                        _ => stop,
                    };
                    throw Fault(at, means.Replace("{0}", at < yaml.Length ? yaml[(int)at].ToString() : ""));
                }
                // Anything rarer in the parser's own words, without its "while doing what" and its count of characters.
                string plain = e.Message.Split(", ", 2)[^1].Split(" (", 2)[0].TrimEnd('.');
                throw Fault(stop, plain.Length > 0 ? char.ToLowerInvariant(plain[0]) + plain[1..] : "this cannot be read");
            }
            catch (InvalidOperationException)
            {
                // The scanner gives up so when the file goes on past a bracket that was never closed.
                if (TryInnermostBracket(out long open)) throw Fault(open, $"the \"{yaml[(int)open]}\" here is not closed");
                throw Fault(scanner.CurrentPosition.Index, "this cannot be read");
            }
        }

        private DataNode Node()
        {
            Parser events = parser!;
            var node = new DataNode(file, (int)(events.Accept<ParsingEvent>(out var next) ? next.Start.Line : 0));
            // A bracket goes on the stack before the parser looks past it, which is where it may find it unclosed.
            if (events.Accept<SequenceStart>(out var list))
            {
                Open(list.Style == SequenceStyle.Flow, list.Start);
                events.MoveNext();
                node.items = [];
                while (!events.TryConsume<SequenceEnd>(out _)) node.items.Add(Node());
                Close(list.Style == SequenceStyle.Flow);
            }
            else if (events.Accept<MappingStart>(out var names))
            {
                Open(names.Style == MappingStyle.Flow, names.Start);
                events.MoveNext();
                node.fields = [];
                while (!events.TryConsume<MappingEnd>(out _))
                {
                    DataNode name = Node();
                    if (!node.fields.TryAdd(name.Text, Node())) throw name.Fault($"\"{name.Text}\" is given twice");
                }
                Close(names.Style == MappingStyle.Flow);
            }
            else if (events.Accept<AnchorAlias>(out var alias))
            {
                throw Fault(alias.Start.Index, "a value cannot begin with \"*\": put it in quotes");
            }
            else
            {
                node.scalar = events.Consume<Scalar>().Value;
            }
            return node;
        }

        // A bracket that a fault leaves open stays on the stack, so that the fault can point at it. A pair such as "a: 1"
        // in a list of brackets is a group of names without a bracket of its own.
        private void Open(bool isFlow, Mark start)
        {
            if (isFlow) openBrackets.Push(IsBracket(start.Index) ? start.Index : -1);
        }

        private void Close(bool isFlow)
        {
            if (isFlow) openBrackets.Pop();
        }

        private bool IsBracket(long index) => index >= 0 && index < yaml.Length && yaml[(int)index] is '[' or '{';

        private bool TryInnermostBracket(out long index)
        {
            index = openBrackets.FirstOrDefault(IsBracket, -1);
            return index >= 0;
        }

        /// <summary>A fault at a character of the file, by its line and column counted from 1.</summary>
        private ContentException Fault(long index, string message)
        {
            int at = (int)Math.Clamp(index, 0, yaml.Length), lineStart = at == 0 ? 0 : yaml.LastIndexOf('\n', at - 1) + 1;
            int line = 1 + yaml.AsSpan(0, at).Count('\n');
            return new ContentException(file, line, message, at - lineStart + 1);
        }
    }
}

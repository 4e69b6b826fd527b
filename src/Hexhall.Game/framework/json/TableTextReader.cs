using System.Buffers.Text;
using System.Text;
using System.Text.Json;

namespace Hexhall.Framework;

/// <summary>
/// A forward-only reader of the configuration tables' JSON text, token by token, as strict as the
/// platform's reader (comments skipped, no trailing commas, nesting up to 64 deep) for the shapes the
/// tables use. The tables are read with it instead of <see cref="Utf8JsonReader"/>: that reader's
/// vectorised searches cannot be compiled ahead, so every start compiled them at run time and ran them
/// unoptimised through the whole load, while this one is plain loops the build compiles with the game.
/// Every fault is a <see cref="JsonException"/> that says where it is.
/// </summary>
public ref struct TableTextReader
{
    private const int MaxDepth = 64;

    private readonly ReadOnlySpan<byte> _text;
    private int _pos;
    private int _valueStart;
    private int _valueLength;
    private bool _escaped;
    private bool _done;
    private int _depth;
    // Bit d is set while the container at depth d + 1 is an object, clear for an array.
    private ulong _objects;

    public TableTextReader(ReadOnlySpan<byte> utf8Text)
    {
        _text = utf8Text;
        TokenType = JsonTokenType.None;
    }

    /// <summary>The token the reader stands on.</summary>
    public JsonTokenType TokenType { get; private set; }

    /// <summary>The token's raw bytes: a number's text, or a text's or name's bytes without the quotes, escapes as written.</summary>
    public readonly ReadOnlySpan<byte> ValueSpan => _text.Slice(_valueStart, _valueLength);

    /// <summary>
    /// Moves to the next token; false once the document's one value has ended and nothing but spaces
    /// and comments follows. A document that ends early or holds anything else is an error.
    /// </summary>
    public bool Read()
    {
        SkipSpace();
        if (_done)
        {
            if (_pos < _text.Length) throw Fault("unexpected content after the end of the document");
            return false;
        }
        if (_pos >= _text.Length) throw Fault("the document ends too early");
        switch (TokenType)
        {
            case JsonTokenType.None:
                ReadValue();
                break;
            case JsonTokenType.StartObject:
                if (_text[_pos] == (byte)'}') End(objects: true);
                else ReadName();
                break;
            case JsonTokenType.StartArray:
                if (_text[_pos] == (byte)']') End(objects: false);
                else ReadValue();
                break;
            case JsonTokenType.PropertyName:
                if (_text[_pos] != (byte)':') throw Fault("expected ':' after a member's name");
                _pos++;
                SkipSpace();
                if (_pos >= _text.Length) throw Fault("the document ends too early");
                ReadValue();
                break;
            default:
                AfterValue();
                break;
        }
        return true;
    }

    /// <summary>Passes over the value under the reader (a member's value when it stands on the member's name), nested values and all.</summary>
    public void Skip()
    {
        if (TokenType == JsonTokenType.PropertyName) Read();
        if (TokenType is not (JsonTokenType.StartObject or JsonTokenType.StartArray)) return;
        var outer = _depth - 1;
        do Read();
        while (!(TokenType is JsonTokenType.EndObject or JsonTokenType.EndArray && _depth == outer));
    }

    /// <summary>Whether the text or name under the reader, escapes undone, is exactly these UTF-8 bytes.</summary>
    public readonly bool ValueTextEquals(ReadOnlySpan<byte> utf8)
    {
        if (TokenType is not (JsonTokenType.String or JsonTokenType.PropertyName)) return false;
        if (!_escaped) return ValueSpan.SequenceEqual(utf8);
        return Unescaped().AsSpan().SequenceEqual(utf8);
    }

    /// <summary>The text or name under the reader; null for a JSON null; an error for anything else or for text that is not UTF-8.</summary>
    public readonly string? GetString()
    {
        if (TokenType == JsonTokenType.Null) return null;
        if (TokenType is not (JsonTokenType.String or JsonTokenType.PropertyName))
            throw new InvalidOperationException("expected a text, found " + TokenType);
        try
        {
            return _escaped ? Strict.GetString(Unescaped()) : Strict.GetString(ValueSpan);
        }
        catch (DecoderFallbackException)
        {
            throw Fault("the text is not valid UTF-8");
        }
    }

    // The platform reader's own parsers, so a number reads to the same value it always did.
    public readonly bool TryGetInt32(out int value) => Utf8Parser.TryParse(NumberSpan(), out value, out var used) && used == _valueLength;

    public readonly bool TryGetInt64(out long value) => Utf8Parser.TryParse(NumberSpan(), out value, out var used) && used == _valueLength;

    // Like the platform's, a number past the float range reads as an infinity; the float columns refuse it.
    public readonly bool TryGetSingle(out float value) => Utf8Parser.TryParse(NumberSpan(), out value, out var used) && used == _valueLength;

    private readonly ReadOnlySpan<byte> NumberSpan() =>
        TokenType == JsonTokenType.Number ? ValueSpan : throw new InvalidOperationException("expected a number, found " + TokenType);

    private static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    // After a value: the next member or element, or the end of its container.
    private void AfterValue()
    {
        var inObject = (_objects & (1UL << (_depth - 1))) != 0;
        var c = _text[_pos];
        if (c == (byte)(inObject ? '}' : ']'))
        {
            End(inObject);
            return;
        }
        if (c != (byte)',') throw Fault(inObject ? "expected ',' or '}' after a member" : "expected ',' or ']' after an element");
        _pos++;
        SkipSpace();
        if (_pos >= _text.Length) throw Fault("the document ends too early");
        if (inObject) ReadName();
        else if (_text[_pos] == (byte)']') throw Fault("a ',' before ']'");
        else ReadValue();
    }

    private void End(bool objects)
    {
        _pos++;
        _depth--;
        TokenType = objects ? JsonTokenType.EndObject : JsonTokenType.EndArray;
        _done = _depth == 0;
    }

    private void ReadName()
    {
        if (_text[_pos] == (byte)'}') throw Fault("a ',' before '}'");
        if (_text[_pos] != (byte)'"') throw Fault("expected a member's name in quotes");
        ReadQuoted();
        TokenType = JsonTokenType.PropertyName;
    }

    private void ReadValue()
    {
        var c = _text[_pos];
        switch (c)
        {
            case (byte)'{':
            case (byte)'[':
                if (_depth == MaxDepth) throw Fault("the values are nested more than " + MaxDepth + " deep");
                if (c == (byte)'{') _objects |= 1UL << _depth;
                else _objects &= ~(1UL << _depth);
                _depth++;
                _pos++;
                TokenType = c == (byte)'{' ? JsonTokenType.StartObject : JsonTokenType.StartArray;
                return;
            case (byte)'"':
                ReadQuoted();
                TokenType = JsonTokenType.String;
                break;
            case (byte)'t':
                Literal("true"u8, JsonTokenType.True);
                break;
            case (byte)'f':
                Literal("false"u8, JsonTokenType.False);
                break;
            case (byte)'n':
                Literal("null"u8, JsonTokenType.Null);
                break;
            default:
                if (c != (byte)'-' && !IsDigit(c)) throw Fault("'" + Shown(c) + "' cannot start a value");
                ReadNumber();
                break;
        }
        _done = _depth == 0;
    }

    private void Literal(ReadOnlySpan<byte> word, JsonTokenType type)
    {
        if (!_text[_pos..].StartsWith(word)) throw Fault("expected " + Encoding.ASCII.GetString(word));
        _valueStart = _pos;
        _valueLength = word.Length;
        _escaped = false;
        _pos += word.Length;
        TokenType = type;
        ExpectDelimiter();
    }

    // -?(0|[1-9][0-9]*)(.[0-9]+)?([eE][+-]?[0-9]+)?
    private void ReadNumber()
    {
        var start = _pos;
        if (_text[_pos] == (byte)'-') _pos++;
        if (_pos >= _text.Length || !IsDigit(_text[_pos])) throw Fault("a '-' without digits");
        if (_text[_pos] == (byte)'0')
        {
            _pos++;
            if (_pos < _text.Length && IsDigit(_text[_pos])) throw Fault("a number with a leading zero");
        }
        else Digits();
        if (_pos < _text.Length && _text[_pos] == (byte)'.')
        {
            _pos++;
            if (_pos >= _text.Length || !IsDigit(_text[_pos])) throw Fault("a number without digits after its '.'");
            Digits();
        }
        if (_pos < _text.Length && _text[_pos] is (byte)'e' or (byte)'E')
        {
            _pos++;
            if (_pos < _text.Length && _text[_pos] is (byte)'+' or (byte)'-') _pos++;
            if (_pos >= _text.Length || !IsDigit(_text[_pos])) throw Fault("a number without digits in its exponent");
            Digits();
        }
        _valueStart = start;
        _valueLength = _pos - start;
        _escaped = false;
        TokenType = JsonTokenType.Number;
        ExpectDelimiter();
    }

    private void Digits()
    {
        while (_pos < _text.Length && IsDigit(_text[_pos])) _pos++;
    }

    private static bool IsDigit(byte c) => (uint)(c - '0') <= 9;

    // A number or word runs up to a space, a comment, a ',' or a bracket: "12x" and "truely" are faults.
    private readonly void ExpectDelimiter()
    {
        if (_pos >= _text.Length) return;
        var c = _text[_pos];
        if (c is not ((byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n' or (byte)',' or (byte)']' or (byte)'}' or (byte)'/'))
            throw Fault("'" + Shown(c) + "' right after a value");
    }

    // From the opening quote to past the closing one: checks the escapes and that no control byte is left raw.
    private void ReadQuoted()
    {
        var start = ++_pos;
        var escaped = false;
        while (true)
        {
            if (_pos >= _text.Length) throw Fault("a text without its closing quote");
            var c = _text[_pos];
            if (c == (byte)'"') break;
            if (c < 0x20) throw Fault("a control character inside a text");
            if (c == (byte)'\\')
            {
                escaped = true;
                _pos++;
                if (_pos >= _text.Length) throw Fault("a text without its closing quote");
                switch (_text[_pos])
                {
                    case (byte)'"' or (byte)'\\' or (byte)'/' or (byte)'b' or (byte)'f' or (byte)'n' or (byte)'r' or (byte)'t':
                        break;
                    case (byte)'u':
                        for (var i = 1; i <= 4; i++)
                        {
                            if (_pos + i >= _text.Length || HexValue(_text[_pos + i]) < 0) throw Fault("a '\\u' escape without four hex digits");
                        }
                        _pos += 4;
                        break;
                    default:
                        throw Fault("'\\" + Shown(_text[_pos]) + "' is no escape");
                }
            }
            _pos++;
        }
        _valueStart = start;
        _valueLength = _pos - start;
        _escaped = escaped;
        _pos++;
    }

    private static int HexValue(byte c) => c switch
    {
        >= (byte)'0' and <= (byte)'9' => c - '0',
        >= (byte)'a' and <= (byte)'f' => c - 'a' + 10,
        >= (byte)'A' and <= (byte)'F' => c - 'A' + 10,
        _ => -1,
    };

    // The text's bytes with its escapes undone (the escapes were checked as the text was read).
    private readonly byte[] Unescaped()
    {
        var raw = ValueSpan;
        var bytes = new byte[raw.Length];
        var n = 0;
        for (var i = 0; i < raw.Length; i++)
        {
            if (raw[i] != (byte)'\\')
            {
                bytes[n++] = raw[i];
                continue;
            }
            i++;
            switch (raw[i])
            {
                case (byte)'b': bytes[n++] = (byte)'\b'; break;
                case (byte)'f': bytes[n++] = (byte)'\f'; break;
                case (byte)'n': bytes[n++] = (byte)'\n'; break;
                case (byte)'r': bytes[n++] = (byte)'\r'; break;
                case (byte)'t': bytes[n++] = (byte)'\t'; break;
                case (byte)'u':
                    var unit = Hex4(raw, i + 1);
                    i += 4;
                    int scalar = unit;
                    if (char.IsHighSurrogate((char)unit) && i + 2 < raw.Length && raw[i + 1] == (byte)'\\' && raw[i + 2] == (byte)'u'
                        && char.IsLowSurrogate((char)Hex4(raw, i + 3)))
                    {
                        scalar = char.ConvertToUtf32((char)unit, (char)Hex4(raw, i + 3));
                        i += 6;
                    }
                    else if (char.IsSurrogate((char)unit))
                        throw Fault("a '\\u' escape of half a character");
                    n += new Rune(scalar).EncodeToUtf8(bytes.AsSpan(n));
                    break;
                default: bytes[n++] = raw[i]; break;
            }
        }
        return bytes.AsSpan(0, n).ToArray();
    }

    private static int Hex4(ReadOnlySpan<byte> raw, int at) =>
        (HexValue(raw[at]) << 12) | (HexValue(raw[at + 1]) << 8) | (HexValue(raw[at + 2]) << 4) | HexValue(raw[at + 3]);

    // Spaces, line breaks and comments, which the tables may hold between any two tokens.
    private void SkipSpace()
    {
        while (_pos < _text.Length)
        {
            var c = _text[_pos];
            if (c is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n')
            {
                _pos++;
                continue;
            }
            if (c != (byte)'/') return;
            if (_pos + 1 >= _text.Length) throw Fault("a lone '/'");
            if (_text[_pos + 1] == (byte)'/')
            {
                _pos += 2;
                while (_pos < _text.Length && _text[_pos] != (byte)'\n') _pos++;
            }
            else if (_text[_pos + 1] == (byte)'*')
            {
                var from = _pos;
                _pos += 2;
                while (_pos + 1 < _text.Length && !(_text[_pos] == (byte)'*' && _text[_pos + 1] == (byte)'/')) _pos++;
                if (_pos + 1 >= _text.Length)
                {
                    _pos = from;
                    throw Fault("a comment without its closing '*/'");
                }
                _pos += 2;
            }
            else throw Fault("a lone '/'");
        }
    }

    private static string Shown(byte c) => c is >= 0x20 and < 0x7F ? ((char)c).ToString() : "0x" + c.ToString("X2", System.Globalization.CultureInfo.InvariantCulture);

    // Line and byte within the line are counted only for the message: reading never keeps them.
    private readonly JsonException Fault(string what)
    {
        var at = Math.Min(_pos, _text.Length);
        var line = 1;
        var lineStart = 0;
        for (var i = 0; i < at; i++)
        {
            if (_text[i] == (byte)'\n')
            {
                line++;
                lineStart = i + 1;
            }
        }
        return new JsonException(what + " (line " + line + ", byte " + (at - lineStart + 1) + ")");
    }
}

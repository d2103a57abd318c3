using System.Net;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Backend;

/// <summary>Makes what a server's reply can turn into on its way back.</summary>
static class BadReplies
{
    /// <summary>
    /// Whether this kind can spoil a reply to this request: only a cloud function's reply carries balances to falsify, and a data
    /// file comes through such a fault as it was sent.
    /// </summary>
    public static bool Spoils(BadReply kind, bool function) => function || kind is not (BadReply.NegativeBalances or BadReply.HugeBalances);

    public static HttpResponseMessage Spoil(BadReply kind, string reply, long hugeLength) => kind switch
    {
        BadReply.Garbage => Ok(new ByteArrayContent([0xff, 0xfe, 0x00, 0x1b, (byte)'{', 0x80])),
        BadReply.Page => Ok(new StringContent(
            "<!DOCTYPE html><html><body><p>Sign in to this network to go on.</p></body></html>", Encoding.UTF8, "text/html")),
        BadReply.Hollow => Ok(Json(new JObject { ["result"] = new JObject { ["result"] = "success", ["data"] = new JObject() }.Text() })),
        BadReply.Huge => Ok(new StreamContent(new Padded(hugeLength, Encoding.UTF8.GetBytes(reply)))),
        BadReply.NegativeBalances => Ok(Json(WithBalances(Wire.ParseObject(reply), -7))),
        _ => Ok(Json(WithBalances(Wire.ParseObject(reply), 1L << 32))),
    };

    static HttpResponseMessage Ok(HttpContent content) => new(HttpStatusCode.OK) { Content = content };

    static StringContent Json(JObject body) => new(body.Text(), Encoding.UTF8, "application/json");

    /// <summary>Sets every balance of a spend's, a grant's or a login's reply, which hold them in different places.</summary>
    static JObject WithBalances(JObject reply, long amount)
    {
        var message = Wire.ParseObject((string)reply["result"]!);
        if (message["data"] is JObject data)
        {
            if (data["currency"] is JObject balances)
                Falsify(balances, amount);

            if (data["userData"] is JValue { Value: string text })
            {
                var record = Wire.ParseObject(text);
                Falsify(record.Object("currency"), amount);
                data["userData"] = record.Text();
            }
        }

        reply["result"] = message.Text();
        return reply;
    }

    static void Falsify(JObject balances, long amount)
    {
        foreach (var entry in balances.Properties())
            entry.Value = amount;
    }

    /// <summary>Blanks, then the reply: valid JSON of any length, made as it is read.</summary>
    sealed class Padded(long blanks, byte[] reply) : Stream
    {
        long position;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => blanks + reply.Length;

        public override long Position
        {
            get => position;
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count)
        {
            var blank = (int)Math.Clamp(blanks - position, 0, count);
            buffer.AsSpan(offset, blank).Fill((byte)' ');
            var start = position + blank - blanks;
            var tail = start < 0 ? 0 : (int)Math.Min(reply.Length - start, count - blank);
            reply.AsSpan((int)Math.Max(start, 0), tail).CopyTo(buffer.AsSpan(offset + blank));
            position += blank + tail;
            return blank + tail;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}

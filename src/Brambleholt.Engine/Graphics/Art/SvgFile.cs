using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Brambleholt.Engine.Graphics.Art;

/// <summary>An SVG file of the content, read so that a mistake in it is told with its line.</summary>
readonly record struct SvgFile(ContentFolder Content, string Path)
{
    public XElement ReadDocument() => Read(reader => XElement.Load(reader, LoadOptions.SetLineInfo));

    /// <summary>The root element with its attributes alone, which is much quicker than the document.</summary>
    public XElement ReadRoot() =>
        Read(reader =>
        {
            reader.MoveToContent();
            var root = new XElement(reader.LocalName);
            while (reader.MoveToNextAttribute())
                if (reader is { Prefix: "", LocalName: not "xmlns" })
                    root.SetAttributeValue(reader.LocalName, reader.Value);
            return root;
        });

    /// <summary>The numbers of an attribute, which must be as many as the words of its form; none if it is absent.</summary>
    public float[]? Numbers(XElement element, string attribute, string form)
    {
        if ((string?)element.Attribute(attribute) is not { } text)
            return null;

        var numbers = Array.ConvertAll(
            text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN
        );
        return numbers.Length == form.Split(' ').Length && numbers.All(float.IsFinite)
            ? numbers
            : throw Error(element, $"{attribute} must be \"{form}\"");
    }

    public ContentException Error(IXmlLineInfo place, string reason) =>
        new(Path, Math.Max(place.LineNumber, 1), reason);

    XElement Read(Func<XmlReader, XElement> read)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(Content.ReadText(Path)));
            return read(reader);
        }
        catch (XmlException exception)
        {
            throw new ContentException(Path, exception.LineNumber, exception.Message);
        }
    }
}

[assembly: System.Runtime.CompilerServices.InternalsVisibleTo("Zintra.Tests")]

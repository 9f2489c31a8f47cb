namespace Zorvane;

/// <summary>One egg's grade draw: r from 0 up to Range; the first row whose Upto is at least r gives its grade, else Otherwise.</summary>
public sealed record PetGradeTable(int Range, (int Upto, int Grade)[] Rows, int Otherwise);
